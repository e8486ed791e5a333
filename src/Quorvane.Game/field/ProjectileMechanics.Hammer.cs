/*
 * Runs two pooled field objects, a hammer and a halo, as step routines: a step method is called
 * again after the wait it asked for and keeps its place in a HazardSteps. EnableHammer starts two
 * routines side by side. HammerSteps flies the head in, smashes, then starts LaserSteps and
 * FadeSteps, while HammerEndSteps returns the object to its pool on its own clock. The halo waits
 * for CircleEnters, which starts ChargeSteps; a full charge pays out through OnHaloFullyCharged,
 * and HaloOffSteps then returns the object.
 */
namespace Quorvane.Game;

// Thor's hammer swings in from a side, smashes and sends eight lasers; the halo charges under the
// mining circle and adds its ore multiplier.
public partial class ProjectileMechanics
{
    public SpriteRenderer? hammerSprite;
    public SceneObject? thornsHammerRotate, hammerCollider, hammerSmokeLeftObject, hammerSmokeRightObject;
    public ParticleSystem? hammerSmokeLeft, hammerSmokeRight;
    /// <summary>
    /// Indexes 1 to 8 are used and match the numbers in the child names, so slot 0 stays null; the
    /// other laser arrays follow the same numbering.
    /// </summary>
    public readonly SceneObject?[] hammerLaserCollider = new SceneObject?[9];
    public readonly ParticleSystem?[] hammerLaser = new ParticleSystem?[9];

    public SceneObject? haloIcon, haloShadow, haloCircle, haloText, haloPartileObject;
    public ParticleSystem? haloPartile;
    /// <summary>
    /// 0 when the hammer comes from the left, 1 from the right. HammerSteps draws it and LaserSteps
    /// reads it later, so it must not change during a swing.
    /// </summary>
    public int randomSide;

    /// <summary>The halo's floating text and its clip, for whoever draws it.</summary>
    public string HaloGainText { get; private set; } = "";

    Routine? hammerSlot, hammerEndSlot, fadeSlot, laserSlot;
    HazardSteps? hammerSwing, hammerEnd, fade, lasers;
    readonly Routine?[] laserSlots = new Routine?[9];
    readonly HazardSteps?[] laserSteps = new HazardSteps?[9];
    Routine? haloOffSlot, chargeSlot;
    HazardSteps? charge, haloOff;

    // The hammer's flight: from, to, and the three turns of its head.
    Vector2 swingFrom, swingTo;
    Quaternion rotStart, rotPre, rotEnd;
    float moveDuration, rotateStartTime, rotateDuration;

    // Height ranges of the hammer's flight by world 1..13, field pixels.
    static readonly (float From, float To)[] HammerHeights =
    {
        (-34f, 150f), (-34f, 150f), (-38f, 155f), (-40f, 175f), (-41f, 200f), (-50f, 210f), (-60f, 230f),
        (-70f, 250f), (-90f, 270f), (-120f, 300f), (-150f, 310f), (-170f, 350f), (-200f, 380f), (-70f, 250f),
    };

    void FindHammer()
    {
        hammerSprite = Child("HammerRotate/HammerIcon")?.GetComponent<SpriteRenderer>();
        thornsHammerRotate = Child("HammerRotate");
        collider2d = GetComponent<Collider>();
        hammerCollider = Child("HammerRotate/ColliderHammer");
        (hammerSmokeLeftObject, hammerSmokeLeft) = Effect("HammerRotate/SmokeLeft");
        (hammerSmokeRightObject, hammerSmokeRight) = Effect("HammerRotate/SmokeRight");
        for (int i = 1; i <= 8; i++)
        {
            hammerLaserCollider[i] = Child("LightningCollider" + i);
            hammerLaser[i] = Child("LightningCollider" + i + "/Laser" + i)?.GetComponent<ParticleSystem>();
        }
    }

    void EnableHammer()
    {
        // A pooled hammer can come back with parts still shown from its last use, so lasers, head,
        // collider and smoke are hidden before the routines start. Each appears again at its own
        // step.
        for (int i = 1; i <= 8; i++) Hide(hammerLaserCollider[i]);
        ColliderOn(false);
        Hide(thornsHammerRotate);
        Hide(hammerCollider);
        Hide(hammerSmokeLeftObject);
        Hide(hammerSmokeRightObject);
        RestartRoutine(ref hammerSlot, (hammerSwing ??= new HazardSteps(HammerSteps)).Begin());
        RestartRoutine(ref hammerEndSlot, (hammerEnd ??= new HazardSteps(HammerEndSteps)).Begin());
    }

    /// <summary>The hammer's flight height in world 1..13: world 1's draw, replaced by the world's own.</summary>
    public static float HammerHeight(int world)
    {
        float y = Rng.Range(-34f, 150f);
        // World 5 redraws from -50 to 210; index 0 only fills the table so that worlds index it
        // directly. Worlds outside 2 to 13 keep the first draw, -34 to 150.
        if (world >= 2 && world < HammerHeights.Length) y = Rng.Range(HammerHeights[world].From, HammerHeights[world].To);
        return y;
    }

    // ThorsHammerSpawn.
    bool HammerSteps(HazardSteps s)
    {
        // The step number moves on before the case runs, so a case that must run again, like the
        // flight in case 2, has to set it back itself.
        switch (s.Step++)
        {
            case 0:
                audioManager?.Play("HammerWoosh");
                // The last use faded the sprite to 0, so full alpha has to be restored before the
                // head is shown.
                if (hammerSprite != null) hammerSprite.Alpha = 1f;
                return s.Wait(0.1f);
            case 1:
            {
                Show(thornsHammerRotate);
                randomSide = Rng.Range(0, 2);
                Transform.LocalScale = new Vector3(3.5f, 3.5f, 0f);
                float y = HammerHeight(Worlds.levelSelected);
                bool fromRight = randomSide == 1;
                float startX = fromRight ? 1050f : -1050f;
                float endX = fromRight ? Rng.Range(205f, 355f) : Rng.Range(-355f, -205f);
                // A half turn about Y mirrors the head for a swing from the right, so both sides
                // can share the same tilt angles -20, -10 and -128.
                float turn = fromRight ? -180f : 0f;
                var start = Transform.FromEuler(0f, turn, -20f);
                Smoke(hammerSmokeLeftObject, hammerSmokeLeft, fromRight ? new Vector3(-30f, 240f, 0f) : new Vector3(24f, 190f, 0f), !fromRight);
                Smoke(hammerSmokeRightObject, hammerSmokeRight, fromRight ? new Vector3(-136f, 350f, 0f) : new Vector3(-98f, 334f, 0f), fromRight);
                Transform.LocalPosition = new Vector3(startX, y, 0f);
                if (thornsHammerRotate != null) thornsHammerRotate.Transform.Rotation = start;
                // The turn asks for 0.2 s but starts at 0.3 s of a 0.4 s flight, so BeginSwing
                // cuts it to about 0.1 s: the head tilts from -20 to -10 for 0.3 s and whips round
                // to -128 in the last 0.1 s.
                BeginSwing(new Vector2(startX, y), new Vector2(endX, y), start, Transform.FromEuler(0f, turn, -10f),
                    Transform.FromEuler(0f, turn, -128f), 0.4f, 0.3f, 0.2f);
                s.T = 0f;
                s.Step = 2;
                goto case 2;
            }
            case 2:
                if (MoveAndRotateSynced(s))
                {
                    s.Step = 2;
                    return s.NextFrame();
                }
                Show(hammerCollider);
                Show(hammerSmokeLeftObject);
                hammerSmokeLeft?.Play();
                Show(hammerSmokeRightObject);
                hammerSmokeRight?.Play();
                audioManager?.Play("Smash");
                s.Step = 3;
                return s.Wait(0.05f);
            case 3:
                RestartRoutine(ref laserSlot, (lasers ??= new HazardSteps(LaserSteps)).Begin());
                return s.Wait(0.2f);
            case 4:
                Hide(hammerCollider);
                return s.Wait(0.35f);
            default:
                if (hammerSprite != null) RestartRoutine(ref fadeSlot, (fade ??= new HazardSteps(FadeSteps)).Begin());
                return s.End();
        }
    }

    static void Smoke(SceneObject? o, ParticleSystem? ps, Vector3 at, bool flip)
    {
        if (o != null) o.Transform.LocalPosition = at;
        if (ps != null) ps.FlipX = flip;
    }

    /// <summary>Sets up a flight, its turn's start and length held within the flight.</summary>
    public void BeginSwing(Vector2 from, Vector2 to, Quaternion start, Quaternion pre, Quaternion end, float duration, float turnStart, float turnLength)
    {
        swingFrom = from;
        swingTo = to;
        rotStart = start;
        rotPre = pre;
        rotEnd = end;
        moveDuration = duration;
        // The length is limited after the start, since it depends on what the start leaves. It is
        // held at 0.0001 or more, as MoveAndRotateSynced divides by it; a start at the very end of
        // the flight gives that minimum.
        rotateStartTime = Math.Clamp(turnStart, 0f, duration);
        rotateDuration = Math.Clamp(turnLength, 0.0001f, MathF.Max(0.0001f, duration - rotateStartTime));
    }

    /// <summary>The turn's start and length after their clamps.</summary>
    public (float Start, float Length) SwingTurn => (rotateStartTime, rotateDuration);

    // MoveAndRotateSynced, one frame: true while the flight goes on.
    bool MoveAndRotateSynced(HazardSteps s)
    {
        var head = thornsHammerRotate?.Transform;
        if (s.T < moveDuration)
        {
            // The frame that passes the end still returns true, with the share held at 1; the
            // landing code below runs on the next call.
            s.T += Clock.Delta;
            var p = swingFrom + (swingTo - swingFrom) * Math.Clamp(s.T / moveDuration, 0f, 1f);
            Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
            if (head != null)
            {
                // At T = 0.15 of a 0.3 s wind-up the head is halfway from rotStart to rotPre. A
                // turn start of 0 leaves nothing to divide by, so the share is then taken as 1.
                head.Rotation = s.T <= rotateStartTime
                    ? Quaternion.Normalize(Quaternion.Lerp(rotStart, rotPre, rotateStartTime > 0f ? Math.Clamp(s.T / rotateStartTime, 0f, 1f) : 1f))
                    : Quaternion.Normalize(Quaternion.Lerp(rotPre, rotEnd, Math.Clamp((s.T - rotateStartTime) / rotateDuration, 0f, 1f)));
            }
            return true;
        }
        Transform.LocalPosition = new Vector3(swingTo.X, swingTo.Y, 0f);
        if (head != null) head.Rotation = rotEnd;
        return false;
    }

    // SpawnHammerLightning: eight lasers beside the impact, one after another.
    bool LaserSteps(HazardSteps s)
    {
        int i = ++s.N;
        if (i > 8) return s.End();
        // A hammer from the left gets positive x and one from the right negative, which puts the
        // lasers ahead of the blow, toward the middle of the field.
        float x = randomSide == 0 ? Rng.Range(15f, 100f) : Rng.Range(-100f, -15f);
        float y = Rng.Range(-60f, 10f);
        var laser = hammerLaserCollider[i];
        if (laser != null)
        {
            var c = laser.GetComponent<Collider>();
            // Kept off until NewLaserSteps turns it on 0.17 s later, so a laser shows before its
            // collider works.
            if (c != null) c.Enabled = false;
            laser.Transform.LocalPosition = new Vector3(x, y, 0f);
            laser.SetActive(true);
            if (hammerLaser[i] != null) hammerLaser[i]!.SortingOrder = LaserOrder(y);
            RestartRoutine(ref laserSlots[i], (laserSteps[i] ??= NewLaserSteps(i)).Begin());
        }
        overlappingScript?.PlayLightningBeam(Clock.Time);
        return s.Wait(Rng.Range(0f, 0.05f));
    }

    /// <summary>A laser's particles draw over the rocks; those lower on the field one step further.</summary>
    public static int LaserOrder(float localY) => localY > -20f ? 450 : 452;

    /// <summary>
    /// The lambda keeps its own i, so each step object controls its own laser. A laser is hidden
    /// about 0.72 s after it appears, with its collider on for the last 0.55 s.
    /// </summary>
    HazardSteps NewLaserSteps(int i) => new(s =>
    {
        var laser = hammerLaserCollider[i];
        switch (s.Step++)
        {
            case 0: return s.Wait(0.17f);
            case 1:
                var c = laser?.GetComponent<Collider>();
                if (c != null) c.Enabled = true;
                return s.Wait(0.55f);
            default:
                Hide(laser);
                return s.End();
        }
    });

    // FadeSpriteAlpha of the hammer: from 1 to 0 over 0.42 s.
    bool FadeSteps(HazardSteps s)
    {
        if (hammerSprite == null) return s.End();
        if (s.Step++ == 0) hammerSprite.Alpha = 1f;
        if (s.T < 0.42f)
        {
            s.T += Clock.Delta;
            hammerSprite.Alpha = 1f - Math.Clamp(s.T / 0.42f, 0f, 1f);
            return s.NextFrame();
        }
        hammerSprite.Alpha = 0f;
        return s.End();
    }

    // DeSpawnHammer: gone 2.4 s after the hand-out, whatever ran late.
    bool HammerEndSteps(HazardSteps s)
    {
        // The lasers begin about 0.55 s in, the eighth at most some 0.35 s after the first, and
        // each lasts 0.72 s: about 1.6 s in all, frame rounding aside. A wait shorter than that
        // would cut lasers off.
        if (s.Step++ == 0) return s.Wait(2.4f);
        SpawnProjectiles.isThorsHammerActive = false;
        ReturnToPool();
        return s.End();
    }

    // ---- halo ----

    void FindHalo()
    {
        haloIcon = Child("haloIcon");
        haloShadow = Child("haloShadow");
        haloCircle = Child("haloIcon/haloCircle");
        haloText = Child("oreValuePlussText");
        (haloPartileObject, haloPartile) = Effect("haloParticle");
        collider2d = GetComponent<Collider>();
    }

    void EnableHalo()
    {
        // Clears what the last charge left: a completed flag still set would end the next charge
        // at once in ChargeSteps.
        completed = false;
        progress = 0f;
        overlapCount = 0;
        chargeRoutine = null;
        Hide(haloPartileObject);
        Show(haloShadow);
        Show(haloIcon);
        Show(haloCircle);
        Hide(haloText);
        if (haloCircle != null) haloCircle.Transform.LocalScale = Vector3.Zero;
        HaloTextFont?.Invoke(this);
    }

    /// <summary>Sets the halo text's font for the current language; the scene that draws the text supplies it.</summary>
    public static Action<ProjectileMechanics>? HaloTextFont;

    void CircleEnters()
    {
        overlapCount++;
        // The handle is kept apart from chargeRoutine, which goes back to none when a charge ends, so every charge reuses it.
        if (chargeRoutine == null || chargeRoutine.IsDone)
            chargeRoutine = RestartRoutine(ref chargeSlot, (charge ??= new HazardSteps(ChargeSteps)).Begin());
    }

    // The charge: goes on while the circle is over the halo, pauses when it is away, never drains.
    bool ChargeSteps(HazardSteps s)
    {
        // An entry after the payout ends here, so it does not pay a second time.
        if (completed)
        {
            chargeRoutine = null;
            return s.End();
        }
        if (overlapCount > 0)
        {
            // Progress is a share of 1: with chargeDuration 2, a frame of 0.1 s adds 0.05. The
            // clamp makes a long last frame stop at exactly 1, which keeps the circle within
            // maxScale.
            progress = Math.Clamp(progress + Clock.Delta / chargeDuration, 0f, 1f);
            if (haloCircle != null)
            {
                haloCircle.Transform.LocalPosition = Vector3.Zero;
                haloCircle.Transform.LocalScale = new Vector3(maxScale.X * progress, maxScale.Y * progress, 1f);
            }
            if (progress >= 1f)
            {
                completed = true;
                OnHaloFullyCharged();
                chargeRoutine = null;
                return s.End();
            }
        }
        return s.NextFrame();
    }

    /// <summary>The charged halo adds the card's multiplier once, shows it and leaves a second later.</summary>
    public void OnHaloFullyCharged()
    {
        audioManager?.Play("Halo");
        Stats.haloFullyCharged++;
        OreGemsAndCoins.totalHaloMultiplier += Worlds.haloMultiplier;
        oreGemsScript?.DisplayCurrentMultiplier();
        Hide(haloIcon);
        Hide(haloShadow);
        Hide(haloCircle);
        Show(haloPartileObject);
        haloPartile?.Play();
        // The text first: showing it runs its label's enable step, which reads it.
        HaloGainText = GainText(Worlds.haloMultiplier, LocalizationScript.oreMultiplierHalo);
        Show(haloText);
        RestartRoutine(ref haloOffSlot, (haloOff ??= new HazardSteps(HaloOffSteps)).Begin());
    }

    // The last gain text made: the multiplier and the words change seldom, halos charge often.
    static (float Gain, string? Words, string Text) lastGain;

    static string GainText(float gain, string words)
    {
        // Rebuilds when the multiplier or the string object changes; a new string with the same
        // words merely costs one rebuild. A gain of 0.25 gives "+0.25X " and the words, with a
        // decimal point in any culture.
        if (lastGain.Gain != gain || !ReferenceEquals(lastGain.Words, words))
            lastGain = (gain, words, "+" + gain.ToString("F2", System.Globalization.CultureInfo.InvariantCulture) + "X " + words);
        return lastGain.Text;
    }

    bool HaloOffSteps(HazardSteps s)
    {
        if (s.Step++ == 0) return s.Wait(1f);
        ReturnToPool();
        return s.End();
    }

    /// <summary>
    /// Ends at once because both kinds return through their own timers, HammerEndSteps and
    /// HaloOffSteps.
    /// </summary>
    bool DespawnHammerOrHalo(HazardSteps s) => s.End();
}
