using System.Collections;

namespace Quorvane.Game;

/// <summary>
/// The currency counters in the placeholder scene, with developer keys: O sends a burst of ore
/// pop-ups, B bars, C coins, G mine gems to their counters; H lights the gold bar, gold coin and
/// ruby counters while held. Started with <see cref="ShowFlag"/>, bursts go out on their own for
/// the first seconds, so the flights can be seen without a keyboard. A row of price icons shows
/// which currencies are open.
/// </summary>
public static class PlaceholderCurrency
{
    /// <summary>The command-line flag of the self-running show (it credits for real, so the save keeps it).</summary>
    public const string ShowFlag = "--show-currency";

    public static void Build(Scene scene)
    {
        var ledger = CurrencyScene.Build(scene);
        var keys = ledger.Object.AddComponent<DeveloperKeys>();
        keys.highlight = scene.Find("HighlightCurrency")?.GetComponent<HighlightCurrency>();
        keys.show = Array.IndexOf(Environment.GetCommandLineArgs(), ShowFlag) >= 0;
        PriceRow(scene);
    }

    static void PriceRow(Scene scene)
    {
        var counters = scene.Find("CurrencyCounters")!.Transform;
        var row = Ui.Create("PriceIcons", counters);
        row.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0f, -14f), new Vector2(32 * 30f, 28f));
        for (int i = 0; i < 32; i++)
        {
            bool gem = i >= 16;
            var icon = CurrencyScene.PriceIcon(row.Transform, (gem ? "GemPrice" : "MetalPrice") + (i % 16 + 1), i % 16 + 1, gem, 26f);
            icon.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(-31 * 15f + i * 30f, 0f);
        }
    }

    sealed class DeveloperKeys : Behaviour
    {
        public HighlightCurrency? highlight;
        public bool show;

        static readonly WaitSeconds ShowPause = new(0.6f);
        const int ShowBursts = 20;
        static readonly int[] HeldFrames = { 0, 16, 32 };

        protected override void OnStart()
        {
            if (show) StartRoutine(Show());
        }

        IEnumerator Show()
        {
            yield return ShowPause;
            for (int n = 0; n < ShowBursts; n++)
            {
                Burst(n % 3);
                if (n == 4)
                    foreach (int frame in HeldFrames) highlight?.PlayHoverCoroutine(frame);
                yield return ShowPause;
            }
        }

        protected override void OnFrame()
        {
            if (Pointer.GetKeyDown(Key.O)) Burst(0);
            if (Pointer.GetKeyDown(Key.B)) Burst(1);
            if (Pointer.GetKeyDown(Key.C)) Burst(2);
            if (Pointer.GetKeyDown(Key.G)) Burst(3);
            if (Pointer.GetKeyDown(Key.H))
                foreach (int frame in HeldFrames) highlight?.PlayHoverCoroutine(frame);
            if (Pointer.GetKeyUp(Key.H))
                foreach (int frame in HeldFrames) HighlightCurrency.Hovering(frame) = false;
        }

        void Burst(int family)
        {
            var pool = ObjectPool.instance;
            if (pool == null) return;
            // Time left on the clock, so the ores fly home at their between-sessions pace instead of snapping there.
            if (family == 0) SetMiningSceen.timeLeft = 60f;
            TabScenes.isInMines = family != 0;
            var centre = new Vector3(Rng.Range(-2f, 2f), Rng.Range(-2f, 2f), 0f);
            for (int n = 0; n < 12; n++)
            {
                var popUp = family switch
                {
                    0 => pool.GetOrePopUpFromPool(),
                    1 => pool.GetBarPopUpFromPool(),
                    2 => pool.GetCoinPopUpFromPool(),
                    _ => pool.GetGemMinePopUpFromPool(),
                };
                popUp.Transform.Position = centre + new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), 0f);
                popUp.Transform.LocalScale = MoveOreMechanics.ScaleFor(PickIndex(family == 3));
            }
        }

        static int PickIndex(bool gem)
        {
            Span<int> open = stackalloc int[16];
            int count = 0;
            for (int i = 1; i <= 16; i++)
                if (gem ? OreGemsAndCoins.GemUnlocked(i) : OreGemsAndCoins.MetalUnlocked(i)) open[count++] = i;
            return count == 0 ? 1 : open[Rng.Range(0, count)];
        }
    }
}
