/*
 * Turns contacts into damage and carries a rock from whole to cracked to broken. HandleContact
 * picks the amount by layer and tag and ends in DamageRock, directly or through PickaxeHit,
 * AnomalyHit or ExplosionHit; layer 10 instead changes the rock's kind. DamageRock alone lowers
 * rockHP, switches the crack looks and starts BreakRock. One contact may call DamageRock several
 * times, which works because isRockBroken turns the later calls into no-ops.
 */
namespace Quorvane.Game;

public partial class RockMechanics
{
    /// <summary>Pickaxe hit colliders sit on these two layers, one per swing side.</summary>
    public const int PickaxeRightLayer = 6, PickaxeLeftLayer = 7;

    /// <summary>
    /// Turns a trigger contact into damage by the other object's layer and, on some layers, its tag.
    /// <paramref name="at"/> is where the other collider is (the crit effect appears there).
    /// </summary>
    public void HandleContact(int layer, string tag, Vector3 at)
    {
        // Keeps a broken rock from counting further pickaxe hits or rolling for more bombs.
        if (isRockBroken) return;
        if (layer == PickaxeRightLayer || layer == PickaxeLeftLayer)
        {
            // Handled before the session test below, so the pickaxe also works outside a session.
            PickaxeHit(at);
            return;
        }
        float p = TheAnvil.currentPickaxeDamage;
        if (layer == 27)
        {
            // Bullets keep mining after the clock has stopped.
            DamageRock(p * 0.7f, false);
            return;
        }
        if (!SetMiningSceen.isInMiningSession) return;
        // Hazard damage is a share of the current world's rock health, not of what this rock has
        // left; weapon layers scale with pickaxe damage p instead.
        float w = Worlds.currentRockHP;
        float h = HazardMultiplier();
        switch (layer)
        {
            case 9: DamageRock(w * 0.5f, false); break;
            case 10: ConvertToFullRock(); break;
            case 11: if (Worlds.levelSelected == 8) DamageRock(h * w / 3f, false); break;
            case 12:
                if (tag == "ToxicBarrelExplosion") DamageRock(h * w * 0.5f, false);
                else if (tag == "AcidCollider") DamageRock(h * w / 3f, false);
                break;
            case 13:
                // With w = 70 and h = 1, a cactus takes 10 and an ice spike 50.
                if (tag == "Cactus") DamageRock(h * w / 7f, false);
                else if (tag == "CactusSpike") DamageRock(h * w / 3f, false);
                else if (tag == "IceSpike") DamageRock(h * w / 1.4f, false);
                else if (tag == "Firework") DamageRock(h * w / 14f, false);
                break;
            case 14:
                if (tag == "DarkCloudLightning") DamageRock(h * w / 3f, false);
                else if (tag == "Eel") DamageRock(h * w * 0.25f, false);
                break;
            case 15: if (tag == "MushroomPosion") DamageRock(h * w / 6f, false); break;
            case 16: DamageRock(h * w / 3f, false); break;
            case 17:
                if (tag == "GlitchyExplosion") DamageRock(h * w / 3f, false);
                else if (tag == "GlitchyLightning") DamageRock(h * w * 0.5f, false);
                else if (tag == "GlitchyBigExplosion") DamageRock(h * w * 0.25f, false);
                break;
            case 18: DamageRock(p * 1000f, false); break;
            case 21: DamageRock(p * (1f + SkillTree.molotoveFireDamage), false); break;
            case 22: AnomalyHit(p * 0.6f); break;
            case 23: AnomalyHit(p * (1f + SkillTree.flameAnomalyDamage)); break;
            case 24:
                // The second amount is dealt on top if the explosion crit roll passes. With p =
                // 10, a molotov bonus of 0.5 and no creeper head, that is 30, then 15 more.
                ExplosionHit(p * 2f * (1f + SkillTree.molotoveExplosionDamage),
                    p * (CreeperBonus() + 1f + SkillTree.molotoveExplosionDamage));
                break;
            case 25:
                ExplosionHit(p * 3f * (1f + SkillTree.dynamiteDamage),
                    p * 2f * (CreeperBonus() + 1f + SkillTree.dynamiteDamage));
                break;
            case 26:
                ExplosionHit(p * 0.75f * (1f + SkillTree.bigBombDamage),
                    p * 0.25f * (CreeperBonus() + 1f + SkillTree.bigBombDamage));
                break;
        }
    }

    static float HazardMultiplier()
    {
        // The two bonuses add rather than multiply: an arrow value of 0.2 and a buff of 0.3 give
        // 0.2 + 1.3 = 1.5.
        float a = Artifacts.arrows_found ? LocalizationScript.arrowDamage : 0f;
        float e = Worlds.isEnvironmentalBuffChosen ? 1f + Worlds.environmentalBuffPercent : 1f;
        return a + e;
    }

    static float CreeperBonus() => Artifacts.creeperhead_found ? LocalizationScript.creeperExplosionIncrease : 0f;

    void PickaxeHit(Vector3 at)
    {
        Stats.totalPickaxeHits++;
        float p = TheAnvil.currentPickaxeDamage;

        if (Artifacts.brick_found)
        {
            LocalizationScript.brickCount++;
            // The test is strictly greater, so a total of 5 fires on the sixth hit, counting from
            // 0.
            if (LocalizationScript.brickCount > LocalizationScript.brickCountTotal)
            {
                LocalizationScript.brickCount = 0;
                DamageRock(p * 100f, true);
            }
        }

        overlappingScript?.PlaySound(1, Clock.Time);

        float insta = SkillTree.instaMineChance;
        int beef = FieldKinds.Uses(6);
        if (beef >= 1) insta += TheMarket.beefInstaMineChance * beef;
        // An insta hit does not replace the normal or crit hit below; if it breaks the rock, the
        // later damage is ignored.
        if (FieldKinds.Roll(insta))
        {
            DamageRock(p * 100f, true);
            Stats.totalPickaxeInstaMineHits++;
        }

        if (FieldKinds.Roll(TheAnvil.currentCritChance))
        {
            // Passing true lets BreakRock roll for the fist sculpture if this blow breaks the
            // rock.
            DamageRock(p * TheAnvil.currentCritDamage, true);
            Stats.totalPickaxeCrits++;
            if (Worlds.isCritHitEffectChosen && FieldKinds.Roll(Worlds.critHitEffectChance))
            {
                // Counts the trigger even when the screen limit below keeps the effect from
                // showing.
                Stats.criticalStrikesTriggers++;
                if (SpawnProjectiles.totalCritEffectsOnscreen <= 4 && ObjectPool.instance != null)
                {
                    SpawnProjectiles.totalCritEffectsOnscreen++;
                    var effect = ObjectPool.instance.GetCritHitEffectFromPool();
                    effect.Transform.Position = at;
                }
            }
        }
        else DamageRock(p, false);

        BombRoll(1, SkillTree.spawnMolotoves, SkillTree.molotoveSpawnChance);
        BombRoll(2, SkillTree.spawnDynamites, SkillTree.dynamiteSpawnChance);
        BombRoll(3, SkillTree.spawnBigBomg, SkillTree.bigBombSpawnChance);

        if (Artifacts.detonator_found && LocalizationScript.detonatorCount >= LocalizationScript.detonatorCountTotal)
        {
            // SpawnBombs raises this count for each bomb, including the one below, so it must be
            // cleared first or that bomb would not count towards the next round.
            LocalizationScript.detonatorCount = 0;
            int pick = Rng.Range(1, 4);
            // Here 3 means dynamite and 2 the big bomb, the reverse of the SpawnBombs numbers. A
            // locked pick falls back to a molotov.
            if (pick == 3 && SkillTree.spawnDynamites) SpawnBombs(2);
            else if (pick == 2 && SkillTree.spawnBigBomg) SpawnBombs(3);
            else SpawnBombs(1);
        }
    }

    void BombRoll(int bombNumber, bool unlocked, float chance)
    {
        if (!unlocked || !FieldKinds.BombRoll(chance)) return;
        SpawnBombs(bombNumber);
        // The second bomb goes through SpawnBombs too, so it obeys the same cap.
        if (FieldKinds.PickaxeActive(9) && FieldKinds.Roll(TheAnvil.pickaxe9BombChance)) SpawnBombs(bombNumber);
    }

    void AnomalyHit(float damage)
    {
        // Set before the damage, so that a rock broken by this very hit already drops the anomaly
        // bonus. Later hits do not clear it.
        if (FieldKinds.PickaxeActive(17) && FieldKinds.Roll(TheAnvil.pickaxe17AnomalyAnoamalyDamageChance))
            hitByAnomalies = true;
        DamageRock(damage, false);
        if (SkillTree.STU_AllProjectileCritChance_IsPurchased && FieldKinds.Roll(SkillTree.allProjectileCritChance))
            DamageRock(damage, false);
    }

    void ExplosionHit(float damage, float critDamage)
    {
        DamageRock(damage, false);
        if (SkillTree.STU_AllExplosionCritChance_IsPurchased && FieldKinds.Roll(SkillTree.allExplosionCritChance))
            DamageRock(critDamage, false);
    }

    /// <summary>An ore beam or star aura turns a grown-in rock that is not full yet into a full rock.</summary>
    void ConvertToFullRock()
    {
        if (isFull || !isRockSpawnedIn) return;
        SetAllOff(true);
        isChunk = false;
        isFull = true;
        int k = Rng.Range(1, SkillTree.totalMaterialRocksSpawning + 1);
        // Half of the draws are forced to gold. With four metals, all unlocked, gold comes up 5
        // times in 8 and each other metal once in 8.
        if (Rng.Range(0, 2) == 0) k = 1;
        if (k >= 2 && !FieldKinds.IsRocksSpawning(k)) k = 1;
        if (k < 1 || k > 16) k = 1;
        // The metal's looks must be looked up before they are read below.
        if (!found[k]) LookUpMetal(k);
        fullFlags[k] = true;
        ref var look = ref looks[k];
        // Keeps the crack stage the rock had already reached; its health is not restored.
        if (isCrack1) Show(look.broken1);
        else if (isCrack2) Show(look.broken2);
        else Show(look.full);
        if (!isRockBroken) SetCurrentRocks(k);
    }

    /// <summary>Takes damage once grown in: cracks at two thirds and one third, breaks at zero, squashes otherwise.</summary>
    public void DamageRock(float damage, bool isCritOrInsta)
    {
        if (!isRockSpawnedIn || isRockBroken) return;
        rockHP -= damage;
        // With thresholds of 60 and 30, health of exactly 60 shows the first crack and exactly 30
        // the second. One strong hit can skip the first stage.
        if (rockHP > 0f && rockHP <= rockHP_Crack1)
        {
            Hide(currentActiveRock);
            if (rockHP > rockHP_Crack2)
            {
                isCrack1 = true;
                isCrack2 = false;
                Hide(currentBrokenRock2);
                Show(currentBrokenRock1);
            }
            else
            {
                isCrack1 = false;
                isCrack2 = true;
                Show(currentBrokenRock2);
                Hide(currentBrokenRock1);
            }
        }
        if (rockHP <= 0f)
        {
            // Set before BreakRock, so that any further damage from the same contact cannot pay
            // the rock out twice.
            isRockBroken = true;
            BreakRock(isCritOrInsta);
            return;
        }
        RestartRoutine(ref squashRoutine, ScaleXY());
    }
}
