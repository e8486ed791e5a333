namespace Quorvane.Game;

/// <summary>
/// The currency counters in the placeholder scene, with developer keys: O sends a burst of ore
/// pop-ups, B bars, C coins, G mine gems to their counters.
/// </summary>
public static class PlaceholderCurrency
{
    public static void Build(Scene scene)
    {
        var ledger = CurrencyScene.Build(scene);
        ledger.Object.AddComponent<DeveloperKeys>();
    }

    sealed class DeveloperKeys : Behaviour
    {
        protected override void OnFrame()
        {
            if (Pointer.GetKeyDown(Key.O)) Burst(0);
            if (Pointer.GetKeyDown(Key.B)) Burst(1);
            if (Pointer.GetKeyDown(Key.C)) Burst(2);
            if (Pointer.GetKeyDown(Key.G)) Burst(3);
        }

        void Burst(int family)
        {
            var pool = ObjectPool.instance;
            if (pool == null) return;
            // A pretend session, so the ores take their in-session flight instead of snapping home.
            if (family == 0 && !SetMiningSceen.isInMiningSession)
            {
                SetMiningSceen.isInMiningSession = true;
                SetMiningSceen.timeLeft = 60f;
            }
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
