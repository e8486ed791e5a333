using System.Collections;

namespace Quorvane.Game;

// The small animations of buying and upgrading. Auto-buy and upgrade-all start them many times a
// second, so each runs in a set of steps kept per item and used again: they make no garbage.
public partial class TheMarket
{
    /// <summary>The stock text's pulse: its rest scale, and the peak it grows to in 0.1 s.</summary>
    public const float CountRestScale = 1.7f, CountPeakScale = 2.125f, CountPulseSeconds = 0.1f;

    /// <summary>Each half of the use button's grow-and-tilt.</summary>
    public const float UpgradeTiltSeconds = 0.12f;

    /// <summary>The running single-item upgrade animation, stopped by the next one.</summary>
    public Routine? itemUpgradeAnimRoutine;

    readonly GrowSteps?[] pulses = new GrowSteps?[ItemCount];
    readonly GrowSteps?[] tilts = new GrowSteps?[ItemCount];
    GrowSteps? singleTilt;

    /// <summary>The stock text's pulse after a purchase: 1.7 → 2.125 → 1.7 in 0.2 s, ending at exactly 1.7.</summary>
    public void SmallAnim(SceneObject objectToScale)
    {
        // The text's own pulse restarts; otherwise the first pulse that is over is used again.
        var target = objectToScale.Transform;
        int slot = -1;
        for (int i = 0; i < pulses.Length; i++)
        {
            var p = pulses[i];
            if (p != null && p.Target == target) { slot = i; break; }
            if (slot < 0 && (p == null || p.Handle == null || p.Handle.IsDone)) slot = i;
        }
        var steps = pulses[Math.Max(slot, 0)] ??= new GrowSteps();
        RestartRoutine(ref steps.Handle, steps.Pulse(target));
    }

    /// <summary>The use button of an item upgraded on its own grows and tilts; a second upgrade restarts it.</summary>
    public void ItemUpgradeAnimation(int upgradeNumber)
    {
        var button = ItemButton(upgradeNumber);
        if (button == null) return;
        singleTilt ??= new GrowSteps();
        RestartRoutine(ref itemUpgradeAnimRoutine, singleTilt.Tilt(button.Transform));
    }

    /// <summary>The same animation during upgrade-all, one per item, not kept by the single one.</summary>
    public void ItemUpgradeAnimationALL(int upgradeNumber)
    {
        var button = ItemButton(upgradeNumber);
        if (button == null) return;
        var steps = tilts[upgradeNumber] ??= new GrowSteps();
        RestartRoutine(ref steps.Handle, steps.Tilt(button.Transform));
    }

    /// <summary>
    /// Grows an object from its rest scale to a peak and back, each half linear over its seconds
    /// and ending exactly at rest: the stock's pulse (all three axes), or the use button's
    /// grow-and-tilt (a drawn peak and tilt, the tilt back to 0°).
    /// </summary>
    sealed class GrowSteps : IEnumerator
    {
        public Routine? Handle;
        public Transform? Target;
        float rest, peak, tilt, seconds, elapsed;
        bool tilted;
        int phase;

        public GrowSteps Pulse(Transform target) => Begin(target, CountRestScale, CountPeakScale, CountPulseSeconds, tilted: false);

        public GrowSteps Tilt(Transform target) => Begin(target, 1f, 1f, UpgradeTiltSeconds, tilted: true);

        GrowSteps Begin(Transform target, float restScale, float peakScale, float halfSeconds, bool tilted)
        {
            Target = target;
            rest = restScale;
            peak = peakScale;
            seconds = halfSeconds;
            this.tilted = tilted;
            tilt = 0f;
            phase = -1;
            return this;
        }

        public object? Current => null;
        public void Reset() => phase = -1;

        public bool MoveNext()
        {
            if (Target == null) return false;
            if (phase == -1)
            {
                Pose(rest, 0f);
                if (tilted)
                {
                    peak = Rng.Range(1.02f, 1.1f);
                    tilt = Rng.Value < 0.5f ? Rng.Range(-9f, -3f) : Rng.Range(3f, 9f);
                }
                phase = 0;
                elapsed = 0f;
                return true;
            }
            elapsed += Clock.Delta;
            float t = Math.Clamp(elapsed / seconds, 0f, 1f);
            if (phase == 0) Pose(rest + (peak - rest) * t, tilt * t);
            else Pose(peak + (rest - peak) * t, tilt * (1f - t));
            if (t < 1f) return true;
            if (phase == 0)
            {
                phase = 1;
                elapsed = 0f;
                return true;
            }
            Pose(rest, 0f);
            return false;
        }

        void Pose(float scale, float degrees)
        {
            var t = Target!;
            t.LocalScale = new Vector3(scale, scale, tilted ? t.LocalScale.Z : scale);
            if (tilted) t.LocalRotation = Transform.FromEuler(0f, 0f, degrees);
        }
    }
}
