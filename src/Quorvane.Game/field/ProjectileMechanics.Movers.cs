/*
 * Runs the field objects that shoot or move by themselves, one instance playing one kind, picked
 * by its is-flags. FindMovers looks up the parts that kind uses, and EnableMovers resets its state
 * and starts its routines. CactusSteps, MoverSteps, PulseMover and ChessSteps then act over many
 * frames; a cactus shot and a breaking ice block both send out spikes through Shoot and Fly. The
 * partial methods add each kind's share of arming, pulsing, contact and leaving. Counters in
 * SpawnProjectiles go up on enabling and down where a cloud, eel or ice block goes back to the
 * pool.
 */
namespace Quorvane.Game;

// The shooters and movers: cactus and its spikes, ice block and its spikes, eel, dark cloud and
// its strike, bullet, zonic ring and chess piece.
public partial class ProjectileMechanics
{
    public ClipPlayer? cactusAnim;
    public SceneObject? cactusIcon, cactusSpikeShadow;
    public SceneObject? iceBlockParticleObject, iceBlockIcon, iceSpikeShadow, iceSpike1, iceSpike2, iceSpike3;
    public ParticleSystem? iceBlockParticle;
    public SceneObject? darkCloudIcon;
    public SceneObject? chessSmokeObject, chessIcon;
    public ParticleSystem? chessSmoke;

    /// <summary>Child names of the ice spike's three looks.</summary>
    public static readonly string[] IceSpikeLooks = { "Spike1", "Spike2", "Spike3" };

    Routine? cactusSlot, moverSlot, chessSlot;
    HazardSteps? cactusLoop, mover, chessMove;

    void FindMovers()
    {
        if (isCactus)
        {
            collider2d = GetComponent<Collider>();
            cactusAnim = GetComponent<ClipPlayer>();
            cactusIcon = Child("CactusIcon");
        }
        else if (isCactusSpike) cactusSpikeShadow = Child("shadow");
        else if (isIceBlock)
        {
            (iceBlockParticleObject, iceBlockParticle) = Effect("IceBreak");
            iceBlockIcon = Child("iceBlockIcon");
        }
        else if (isIceSpike)
        {
            iceSpikeShadow = Child("shadow");
            iceSpike1 = Child(IceSpikeLooks[0]);
            iceSpike2 = Child(IceSpikeLooks[1]);
            iceSpike3 = Child(IceSpikeLooks[2]);
        }
        else if (isDarkCloud) darkCloudIcon = Child("CloudIcon");
        else if (isChessPiece)
        {
            collider2d = GetComponent<Collider>();
            (chessSmokeObject, chessSmoke) = Effect("SmokeRight");
            chessIcon = Child("ChessPiece");
        }
        else if (isThorsHammer) FindHammer();
        // Spikes, bullets and rings fly on their own bodies.
        if (isCactusSpike || isIceSpike || isBullet || isZonicRing) rb2d = GetComponent<Body>();
    }

    void EnableMovers()
    {
        if (isCactus)
        {
            StartArming();
            RestartRoutine(ref cactusSlot, (cactusLoop ??= new HazardSteps(CactusSteps)).Begin());
            StartPulses();
        }
        else if (isCactusSpike)
        {
            // Must be cleared on every use: DespawnOther and RockContact both leave a cactus spike
            // alone while it is set.
            isCactusReturned = false;
            StartDespawn();
        }
        else if (isIceBlock)
        {
            isIceBlockSpawnedIn = false;
            // Paired with the decrement in DespawnOther, so a block counts until its break effect
            // is over.
            SpawnProjectiles.iceBlocksCount++;
            Hide(iceBlockParticleObject);
            isIceBlockBroken = false;
            Show(iceBlockIcon);
            StartArming();
        }
        else if (isIceSpike)
        {
            isIceSpikeBroken = false;
            timesIceSpikePierced = 0;
            int k = Rng.Range(0, 3);
            // All looks are hidden first, since a pooled spike may still show the one drawn last
            // time.
            Hide(iceSpike1);
            Hide(iceSpike2);
            Hide(iceSpike3);
            Show(k == 0 ? iceSpike1 : k == 1 ? iceSpike2 : iceSpike3);
            StartDespawn();
        }
        else if (isDarkCloud)
        {
            SpawnProjectiles.totalDarkClouds++;
            if (darkCloudIcon != null) darkCloudIcon.Transform.LocalPosition = new Vector3(0f, Rng.Range(-15f, 15f), 0f);
            StartPulses();
            StartMover();
        }
        else if (isEel)
        {
            StartMover();
            SpawnProjectiles.totalEels++;
        }
        else if (isChessPiece)
        {
            timesMovedChess = 0;
            // The piece is meant to hit only on landing; ChessSteps switches the collider on for
            // 0.2 s then.
            ColliderOn(false);
            StartPulses();
            StartArming();
        }
        else if (isThorsHammer) EnableHammer();
        else if (isBullet)
        {
            StartDespawn();
            ShootBullet();
        }
        else if (isZonicRing) ShootZonicRing();
    }

    void StartMover() => RestartRoutine(ref moverSlot, (mover ??= new HazardSteps(MoverSteps)).Begin());

    partial void ArmingMore(HazardSteps s)
    {
        if (isCactus) SortChild(cactusIcon);
        else if (isChessPiece)
        {
            var sr = chessIcon?.GetComponent<SpriteRenderer>();
            if (sr != null && ChessOrder(Transform.LocalPosition.Y) is int order) sr.SortingOrder = order;
        }
    }

    /// <summary>The chess piece's drawing order by its square's height; null at 25 or below (left as it is).</summary>
    public static int? ChessOrder(float localY)
    {
        // The first limit passed counts: 160 fails 250, 215 and 180, passes 150 at index 3 and
        // gives 453. Lower squares get higher orders and so draw in front of those behind, which
        // needs ChessRows to stay in falling order.
        for (int i = 0; i < ChessRows.Length; i++) if (localY > ChessRows[i]) return 450 + i;
        return null;
    }

    static readonly float[] ChessRows = { 250f, 215f, 180f, 150f, 120f, 90f, 50f, 25f };

    // The environmental buff shortens intervals by its value; held at a tenth of the interval at least.
    static float Shortened(float seconds) => Math.Max(0.1f, 1f - Worlds.environmentalBuffPercent) * seconds;

    // CactusAnim: every (1 − buff) × 3 s a shot, its clip just before.
    bool CactusSteps(HazardSteps s)
    {
        switch (s.Step++)
        {
            // With a buff of 0.2 this is 0.8 × 3 = 2.4 s; from 0.9 up the floor holds it at 0.3 s.
            case 0: return s.Wait(Shortened(3f));
            case 1:
                // Outside a session the loop keeps its rhythm without clip or shot.
                // ShootCactusSpike makes the same test again, because the session can end during
                // the short wait.
                if (SetMiningSceen.isInMiningSession) cactusAnim?.Play(CactusShotClip);
                return s.Wait(Rng.Range(0.02f, 0.1f));
            default:
                ShootCactusSpike();
                // Back to the clip step, not to 0, so that the opening wait is not added to each
                // round.
                s.Step = 1;
                return s.Wait(Shortened(3f));
        }
    }

    /// <summary>Name of the clip the cactus plays before it shoots.</summary>
    public const string CactusShotClip = "CactusShot";

    /// <summary>Three to five spikes from the top of the cactus, in random directions.</summary>
    public void ShootCactusSpike()
    {
        if (!SetMiningSceen.isInMiningSession) return;
        audioManager?.Play("Cactus1");
        var pool = ObjectPool.instance;
        if (pool != null) Shoot(pool, pool.CactusSpikeKind, Rng.Range(3, 6), 0.32f, 0.38f, 0.35f);
    }

    /// <summary>Four to six ice spikes from the broken block, in random directions.</summary>
    public void ShootIceSpikes()
    {
        if (!SetMiningSceen.isInMiningSession) return;
        var pool = ObjectPool.instance;
        if (pool != null) Shoot(pool, pool.IceSpikeKind, Rng.Range(4, 7), 0.35f, 0.4f, 0f);
    }

    // n spikes of a size grown by the environmental buff, from this object (raised by rise), flying off.
    void Shoot(ObjectPool pool, PoolKind kind, int n, float smallest, float largest, float rise)
    {
        var p = Transform.Position;
        for (int i = 0; i < n; i++)
        {
            var spike = pool.Get(kind);
            // The buff enlarges both ends of the range: at 0.5 a cactus spike is drawn between
            // 0.48 and 0.57 instead of 0.32 and 0.38.
            float g = 1f + Worlds.environmentalBuffPercent;
            float s = Rng.Range(smallest * g, largest * g);
            spike.Transform.LocalScale = new Vector3(s, s, 0f);
            spike.Transform.Position = new Vector3(p.X, p.Y + rise, 0f);
            Fly(spike);
        }
    }

    // A spike flies off at 9 units a second in a random direction, pointing where it goes.
    static void Fly(SceneObject spike)
    {
        float a = Rng.Range(0f, 360f) * MathF.PI / 180f;
        var body = spike.GetComponent<Body>();
        if (body != null)
        {
            // Stops the body first so that motion from an earlier flight is gone; stopping it
            // afterwards would cancel the new velocity.
            body.Stop();
            body.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 9f;
        }
        spike.Transform.Rotation = Transform.FromEuler(0f, 0f, MathF.Atan2(MathF.Sin(a), MathF.Cos(a)) * 180f / MathF.PI);
    }

    /// <summary>v turned counterclockwise by <paramref name="degrees"/>.</summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        float c = MathF.Cos(a), s = MathF.Sin(a);
        return new Vector2(v.X * c - v.Y * s, v.X * s + v.Y * c);
    }

    /// <summary>The bullet enters from the middle of a random edge and crosses within the spread of straight across.</summary>
    public void ShootBullet()
    {
        rb2d?.Stop();
        int e = Rng.Range(0, 4);
        float t = Rng.Range(RAND_EDGE_MIN, RAND_EDGE_MAX);
        Vector2 place, dir;
        switch (e)
        {
            case 0: place = new Vector2(LEFT_X, t); dir = new Vector2(1f, 0f); break;
            case 1: place = new Vector2(RIGHT_X, t); dir = new Vector2(-1f, 0f); break;
            case 2: place = new Vector2(t, TOP_Y); dir = new Vector2(0f, -1f); break;
            default: place = new Vector2(t, BOT_Y); dir = new Vector2(0f, 1f); break;
        }
        Transform.LocalPosition = new Vector3(place.X, place.Y, 0f);
        // From the top edge, (0, -1) turned by 10 degrees becomes about (0.17, -0.98), and the
        // bullet is then rotated to -80 to match.
        dir = Rotate(dir, Rng.Range(-spreadDegrees, spreadDegrees));
        float length = dir.Length();
        // Unit length keeps the speed at bulletSpeed whatever the turn's rounding did; the length
        // test avoids a division by zero.
        dir = length > 0.00001f ? dir / length : Vector2.Zero;
        if (rb2d != null) rb2d.Velocity = dir * bulletSpeed;
        Transform.LocalRotation = Transform.FromEuler(0f, 0f, MathF.Atan2(dir.Y, dir.X) * 180f / MathF.PI);
    }

    /// <summary>In a session the ring flies off at 5 units a second; in any case it goes after 3 s.</summary>
    public void ShootZonicRing()
    {
        if (SetMiningSceen.isInMiningSession && rb2d != null)
        {
            rb2d.Stop();
            float a = Rng.Range(0f, 360f) * MathF.PI / 180f;
            rb2d.Velocity = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 5f;
        }
        StartDespawn();
    }

    // MoveRightOrLeft: the eel turns toward the field from its side; the cloud drifts right; both leave past the edge.
    bool MoverSteps(HazardSteps s)
    {
        var t = Transform;
        if (s.Step == 0)
        {
            // The default is to drift right from step 2, which suits the cloud as it is; the eel
            // goes through step 1 first to find its side.
            s.Step = 2;
            s.N = 1;
            if (isEel)
            {
                s.D = Rng.Range(150f, 215f);
                s.Step = 1;
                // The short wait lets a position set just after enabling take effect, since step 1
                // picks the direction from it.
                return s.Wait(0.05f);
            }
            if (isDarkCloud) s.D = Rng.Range(78f, 90f);
        }
        if (s.Step == 1)
        {
            float x0 = t.LocalPosition.X;
            // Beyond 1031 it swims left, beyond -1031 right; anywhere between, it keeps the
            // default, right.
            if (x0 > 1031f) s.N = 0;
            else if (x0 < -1031f) s.N = 1;
            s.Step = 2;
        }
        bool right = s.N == 1;
        var p = t.LocalPosition;
        // D is the speed in units a second, so an eel from 1050 at 150 takes about 13.9 s to pass
        // -1030.
        p.X += (right ? s.D : -s.D) * Clock.Delta;
        t.LocalPosition = p;
        if (isDarkCloud && right && p.X > 1040f)
        {
            SpawnProjectiles.totalDarkClouds--;
            ReturnToPool();
            return s.End();
        }
        // The direction is part of the test, so an eel that starts outside its own edge is not
        // taken away on its first frame.
        if (isEel && ((!right && p.X < -1030f) || (right && p.X > 1030f)))
        {
            SpawnProjectiles.totalEels--;
            ReturnToPool();
            return s.End();
        }
        return s.NextFrame();
    }

    partial void PulseOther(HazardSteps s, ref bool more)
    {
        more = true;
        if (isCactus)
        {
            // The body hits for 0.2 s of every second.
            switch (s.Step++)
            {
                case 0: s.Wait(0.2f); return;
                case 1: ColliderOn(false); s.Wait(0.8f); return;
                default: ColliderOn(true); s.Step = 1; s.Wait(0.2f); return;
            }
        }
        more = PulseMover(s);
    }

    bool PulseMover(HazardSteps s)
    {
        if (isChessPiece)
        {
            if (s.Step++ == 0) return s.Wait(Rng.Range(1.9f, 2.1f));
            if (SetMiningSceen.isInMiningSession)
            {
                // Counts 0 to 6 make seven moves, one every two seconds or so. The eighth pulse,
                // at count 7, starts the leaving, and later pulses only wait because the count has
                // gone past. Pulses outside a session are not counted.
                if (timesMovedChess < 7) RestartRoutine(ref chessSlot, (chessMove ??= new HazardSteps(ChessSteps)).Begin());
                else if (timesMovedChess == 7) StartDespawn();
                timesMovedChess++;
            }
            return s.Wait(Rng.Range(1.9f, 2.1f));
        }
        if (isDarkCloud)
        {
            if (s.Step++ == 0) return s.Wait(Rng.Range(6f, 7f));
            // Past x = 570 the cloud still drifts on to 1040 but no longer strikes.
            if (SetMiningSceen.isInMiningSession && Transform.LocalPosition.X < 570f) CloudStrike();
            return s.Wait(Shortened(1.3f));
        }
        return false;
    }

    /// <summary>The strike's scale by its place across the field: steadier and taller toward the edges.</summary>
    public static float StrikeScale(float localX, float first)
    {
        // The exact middle matches no band, as the last one needs x above 0, so it keeps the
        // caller's draw.
        if (localX == 0f) return first;
        float x = MathF.Abs(localX);
        // Bands are tried from the outermost in: -350 becomes 350, fails 499 and 399, passes 299
        // and draws from 0.75 to 1.55. The table must stay in falling order.
        foreach (var b in StrikeBands)
            if (x > b.Above) return Rng.Range(b.From, b.To);
        return first;
    }

    // Bands of the strike's distance from the field's middle, both sides alike.
    static readonly (float Above, float From, float To)[] StrikeBands =
    {
        (499f, 1.05f, 1.19f), (399f, 0.85f, 1.45f), (299f, 0.75f, 1.55f), (199f, 0.65f, 1.65f), (99f, 0.55f, 1.75f), (0f, 0.45f, 0.85f),
    };

    // A dark cloud's strike: a blue bolt from the cloud down onto the field.
    void CloudStrike()
    {
        var pool = ObjectPool.instance;
        if (pool == null) return;
        var strike = pool.GetBlueLightningFromPool();
        // Placed before StrikeScale reads its local x, or the scale would follow where the pooled
        // bolt last stood.
        strike.Transform.Position = Transform.Position;
        overlappingScript?.PlayLightningBeam(Clock.Time);
        float first = Rng.Range(0.4f, 2f);
        float s = StrikeScale(strike.Transform.LocalPosition.X, first);
        strike.Transform.LocalScale = new Vector3(s, s, 0f);
    }

    // ChessPieceMovement: lift and tilt, carry one step right, land and strike.
    bool ChessSteps(HazardSteps s)
    {
        var t = Transform;
        // No automatic increment here: cases 1 and 3 repeat each frame until T, a share of the
        // motion and not seconds, reaches 1, and then set the next step themselves.
        switch (s.Step)
        {
            case 0:
                moveRightDuration = Rng.Range(0.38f, 0.44f);
                chessStart = t.Position;
                chessStartZ = t.LocalEulerAngles.Z;
                s.T = 0f;
                s.Step = 1;
                goto case 1;
            case 1:
            {
                // The floor keeps a zero liftDuration from dividing by zero; the lift is then
                // practically done in one frame.
                s.T += Clock.Delta / MathF.Max(liftDuration, 0.0001f);
                float k = Smooth(s.T);
                var lift = chessStart + new Vector3(-backAmount, liftHeight, 0f);
                t.Position = chessStart + (lift - chessStart) * k;
                t.LocalEulerAngles = new Vector3(0f, 0f, Turn(chessStartZ, tiltZDegrees, k));
                if (s.T < 1f) return s.NextFrame();
                s.Step = 2;
                return s.Wait(0.1f);
            }
            case 2:
                chessCarry = t.Position;
                chessCarryZ = t.LocalEulerAngles.Z;
                s.T = 0f;
                s.Step = 3;
                goto case 3;
            case 3:
            {
                s.T += Clock.Delta / MathF.Max(moveRightDuration, 0.0001f);
                float k = Smooth(s.T);
                // Height is counted from the start and not from the lifted point, so the lift is
                // undone. Sideways it counts from the set-back point: with backAmount 1 and
                // rightDistance 5 the piece ends 4 to the right of its start.
                var end = new Vector3(chessCarry.X + rightDistance, chessStart.Y - lowerAmount, chessCarry.Z);
                t.Position = chessCarry + (end - chessCarry) * k;
                t.LocalEulerAngles = new Vector3(0f, 0f, Turn(chessCarryZ, 0f, k));
                if (s.T < 1f) return s.NextFrame();
                ColliderOn(true);
                chessSmoke?.Play();
                overlappingScript?.PlayChessSound(Clock.Time);
                s.Step = 4;
                return s.Wait(0.2f);
            }
            default:
                ColliderOn(false);
                return s.End();
        }
    }

    /// <summary>
    /// Fields, because a move lasts over many calls of ChessSteps and locals would be lost between
    /// them.
    /// </summary>
    Vector3 chessStart, chessCarry;
    float chessStartZ, chessCarryZ;

    static float Smooth(float u)
    {
        // Eases in and out: 0.25 gives 0.0625 × 2.5, about 0.16, and 0.5 gives 0.5. The clamp
        // stops an overshooting T at 1.
        u = Math.Clamp(u, 0f, 1f);
        return u * u * (3f - 2f * u);
    }

    /// <summary>From a toward b by the share s, the shorter way round.</summary>
    public static float Turn(float a, float b, float s)
    {
        // From 350 to 10 the difference is -340, which becomes 20, so halfway is 360 and not 180.
        // The result is not wrapped and can go past 360.
        float d = (b - a) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return a + s * d;
    }

    partial void RockContact()
    {
        // A cactus spike goes at its first contact, an ice spike at its second. The flags make a
        // further contact in the same use do nothing and tell DespawnOther that the spike is
        // already back.
        if (isCactusSpike && !isCactusReturned)
        {
            ObjectPool.instance?.ReturnCactusSpikeToPool(Object);
            isCactusReturned = true;
        }
        else if (isIceSpike && !isIceSpikeBroken)
        {
            timesIceSpikePierced++;
            if (timesIceSpikePierced >= 2)
            {
                ObjectPool.instance?.ReturnIceSpikeToPool(Object);
                isIceSpikeBroken = true;
            }
        }
    }

    partial void BreakIceBlock()
    {
        isIceBlockSpawnedIn = false;
        isIceBlockBroken = true;
        Hide(iceBlockIcon);
        Show(iceBlockParticleObject);
        iceBlockParticle?.Play();
        overlappingScript?.PlayIceBrkekSound(Clock.Time);
        ShootIceSpikes();
        // The block stays another 0.4 s in DespawnOther with its icon hidden, which gives the
        // particles time to show before it is returned.
        StartDespawn();
    }

    partial void DespawnOther(HazardSteps s, ref bool more)
    {
        more = true;
        if (isCactusSpike || isIceSpike)
        {
            switch (s.Step++)
            {
                // Waits until Shoot has turned the spike, because ShadowOffset reads that angle.
                case 0: s.Wait(0.05f); return;
                case 1:
                    ShadowOffset(isCactusSpike ? cactusSpikeShadow : iceSpikeShadow);
                    s.Wait(isCactusSpike ? 3f : 2.5f);
                    return;
                default:
                    // A contact may have returned the spike already; returning it again would hand
                    // the pool the same object twice.
                    if (isCactusSpike ? !isCactusReturned : !isIceSpikeBroken) ReturnToPool();
                    more = s.End();
                    return;
            }
        }
        if (isIceBlock)
        {
            if (s.Step++ == 0)
            {
                s.Wait(0.4f);
                return;
            }
            SpawnProjectiles.iceBlocksCount--;
            isIceBlockSpawnedIn = false;
            ReturnToPool();
            more = s.End();
            return;
        }
        if (isChessPiece)
        {
            if (s.Step == 0)
            {
                s.Step = 1;
                // The starting scale is taken once, on the first call; later calls go on shrinking
                // from it until the 0.3 s are over, and then the piece is returned.
                s.BeginShrink(Transform.LocalScale, 0.3f);
            }
            if (s.Shrinking(Transform))
            {
                s.NextFrame();
                return;
            }
            ReturnToPool();
            more = s.End();
            return;
        }
        if (isBullet || isZonicRing)
        {
            if (s.Step++ == 0)
            {
                s.Wait(isBullet ? 4f : 3f);
                return;
            }
            ReturnToPool();
            more = s.End();
            return;
        }
        more = DespawnHammerOrHalo(s);
    }

    // The shadow of a turned spike falls below it on screen.
    void ShadowOffset(SceneObject? shadow)
    {
        if (shadow == null) return;
        float a = Transform.LocalEulerAngles.Z * MathF.PI / 180f;
        var old = shadow.Transform.LocalPosition;
        // The offset is in the spike's own turned axes, so the angle is undone to point down: at 0
        // it is (0, -20), at 90 it is (-19, 0), and both come out below on screen.
        shadow.Transform.LocalPosition = new Vector3(-19f * MathF.Sin(a), -20f * MathF.Cos(a), old.Z);
    }
}
