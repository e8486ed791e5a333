using System.Collections;

namespace Quorvane.Game;

// The endless cycle of an owned mine and what a cycle end yields: a flying pop-up while the
// player watches the mines tab, a direct credit everywhere else.
public partial class TheMines
{
    Routine? barCycle, gemCycle, xpCycle, coinCycle;

    // "0%" … "100%": the progress texts change every frame and make no string.
    static readonly string[] Percents = MakePercents();

    static string[] MakePercents()
    {
        var texts = new string[101];
        for (int i = 0; i <= 100; i++) texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        return texts;
    }

    ref Routine? CycleSlot(int mine)
    {
        switch (mine)
        {
            case BarMine: return ref barCycle;
            case GemMine: return ref gemCycle;
            case CoinMine: return ref coinCycle;
            default: return ref xpCycle;
        }
    }

    // One routine per mine: starting it again replaces the running one, so no mine ever yields twice a cycle.
    void StartCycle(int mine) => RestartRoutine(ref CycleSlot(mine), Cycle(mine));

    /// <summary>The bar mine's endless cycle.</summary>
    public IEnumerator MineBars() => Cycle(BarMine);

    /// <summary>The gem mine's endless cycle.</summary>
    public IEnumerator MineGems() => Cycle(GemMine);

    /// <summary>The coin mine's endless cycle.</summary>
    public IEnumerator MineCoins() => Cycle(CoinMine);

    /// <summary>The XP mine's endless cycle.</summary>
    public IEnumerator MineXP() => Cycle(XpMine);

    /// <summary>
    /// Cycle after cycle: the length is fixed when a cycle begins, game time fills the slider,
    /// and the frame after it is full the outputs come, all in that frame. The next cycle begins
    /// the frame after, so even the shortest cycle lasts two frames.
    /// </summary>
    IEnumerator Cycle(int mine)
    {
        while (true)
        {
            float elapsedTime = 0f;
            ShowProgress(mine, 0f);
            float miningTime = CycleLength(TimeOf(mine));
            while (elapsedTime < miningTime)
            {
                elapsedTime += Clock.Delta;
                ShowProgress(mine, Math.Clamp(elapsedTime / miningTime, 0f, 1f));
                yield return null;
            }
            ShowProgress(mine, 1f);
            var anim = AnimOf(mine);
            if (anim != null && anim.DefaultClip != null) anim.Play(anim.DefaultClip);
            ParticleOf(mine)?.Play();
            bool twice = FieldKinds.Roll(SkillTree.mines2XChance);
            int outputs = CountOf(mine);
            if (twice) outputs *= 2;
            for (int i = 0; i < outputs; i++) Produce(mine);
            if (mine != CoinMine) PlaySmokeSound();
            yield return null;
        }
    }

    /// <summary>
    /// Seconds of a cycle that begins now: the base time over one plus the tree's mine speed, the
    /// bucket of oil's bonus while a session uses it, and the thirteenth pickaxe's bonus while its buff applies.
    /// </summary>
    public static float CycleLength(float baseTime)
    {
        int oilUses = FieldKinds.Uses(17);
        float oil = oilUses >= 1 && SetMiningSceen.isInMiningSession ? TheMarket.bucketOfOilMineSpeedMultiplier * oilUses : 0f;
        float pickaxe = FieldKinds.PickaxeActive(13) ? TheAnvil.pickaxe13MinesSpeed : 0f;
        return baseTime / (pickaxe + (oil + 1f + SkillTree.minesSpeed));
    }

    void ShowProgress(int mine, float fraction)
    {
        var slider = SliderOf(mine);
        if (slider != null) slider.Value = fraction;
        var text = PercentTextOf(mine);
        if (text != null) text.Text = Percents[(int)Math.Round(fraction * 100f, MidpointRounding.ToEven)];
    }

    void Produce(int mine)
    {
        switch (mine)
        {
            case BarMine: SpawnBars(); break;
            case GemMine: SpawnGems(); break;
            case CoinMine: SpawnCoins(); break;
            default: (levelScript ??= Scene.FindFirst<LevelMechanics>(includeInactive: true))?.GiveXP(true); break;
        }
    }

    // Bars and gems fly only over the tab itself; coins fly whenever the tab is the shown one.
    static bool WatchingTheMines => TabScenes.isInMines && !SettingsOptions.isInMainMenu && !Transitions.isInTransition;

    /// <summary>One bar of the bar mine, its metal rolled over the bar shares.</summary>
    public void SpawnBars()
    {
        int metal = RollOutput(BarShares);
        var pool = ObjectPool.instance;
        if (WatchingTheMines && pool != null) PopUp(pool.GetBarPopUpFromPool(), metal, Rng.Range(-270, -210), Rng.Range(-126, -55));
        else Ledger?.GiveBars(metal, 1);
    }

    /// <summary>One coin of the coin mine, its metal rolled over the coin shares.</summary>
    public void SpawnCoins()
    {
        int metal = RollOutput(CoinShares);
        var pool = ObjectPool.instance;
        if (TabScenes.isInMines && pool != null) PopUp(pool.GetCoinPopUpFromPool(), metal, Rng.Range(-270, -220), Rng.Range(-25, 21));
        else Ledger?.GiveCoins(metal, 1);
    }

    /// <summary>One gem of the gem mine, rolled over the gem shares.</summary>
    public void SpawnGems()
    {
        int gem = RollOutput(GemShares);
        var pool = ObjectPool.instance;
        if (WatchingTheMines && pool != null) PopUp(pool.GetGemMinePopUpFromPool(), gem, Rng.Range(227, 280), Rng.Range(-124, -48));
        else Ledger?.GiveGems(gem, 1);
    }

    // The place is in the view's canvas units about its centre; the pop-ups live in world units
    // under "TheMine" at the origin, a hundred canvas units to one.
    static void PopUp(SceneObject popUp, int index, int x, int y)
    {
        var t = popUp.Transform;
        t.LocalPosition = new Vector3(x / 100f, y / 100f, 0f);
        t.LocalScale = MoveOreMechanics.ScaleFor(index);
    }

    // The rarest unlocked kind first: each draw is taken over what the kinds tried before left of
    // the hundred, the first below its share wins, and gold (or the ruby) takes the rest.
    int RollOutput(int family)
    {
        float range = 100f;
        int winner = 0;
        for (int kind = 16; kind >= 2; kind--)
        {
            if (!IsKindUnlocked(family, kind)) continue;
            float share = Share(family, kind);
            float draw = Rng.Range(0f, range);
            if (winner == 0 && draw < share) winner = kind;
            range -= share;
        }
        return winner == 0 ? 1 : winner;
    }

    /// <summary>The smoke of a cycle end, heard only over the mines tab.</summary>
    public void PlaySmokeSound()
    {
        if (!TabScenes.isInMines || SettingsOptions.isInMainMenu) return;
        (overlappingScript ??= Scene.FindIncludingInactive("OverlappingSounds")?.GetComponent<OverlappingSounds>())?.PlaySmokeSound();
    }
}
