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

    readonly PulseSteps?[] pulses = new PulseSteps?[ItemCount];
    readonly TiltSteps?[] tilts = new TiltSteps?[ItemCount];
    TiltSteps? singleTilt;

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
        var steps = pulses[Math.Max(slot, 0)] ??= new PulseSteps();
        RestartRoutine(ref steps.Handle, steps.Begin(target));
    }

    /// <summary>The use button of an item upgraded on its own grows and tilts; a second upgrade restarts it.</summary>
    public void ItemUpgradeAnimation(int upgradeNumber)
    {
        var button = ItemButton(upgradeNumber);
        if (button == null) return;
        singleTilt ??= new TiltSteps();
        RestartRoutine(ref itemUpgradeAnimRoutine, singleTilt.Begin(button.Transform));
    }

    /// <summary>The same animation during upgrade-all, one per item, not kept by the single one.</summary>
    public void ItemUpgradeAnimationALL(int upgradeNumber)
    {
        var button = ItemButton(upgradeNumber);
        if (button == null) return;
        var steps = tilts[upgradeNumber] ??= new TiltSteps();
        RestartRoutine(ref steps.Handle, steps.Begin(button.Transform));
    }

    sealed class PulseSteps : IEnumerator
    {
        public Routine? Handle;
        public Transform? Target;
        float elapsed;
        int phase;

        public PulseSteps Begin(Transform target)
        {
            Target = target;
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
                Scale(CountRestScale);
                phase = 0;
                elapsed = 0f;
                return true;
            }
            elapsed += Clock.Delta;
            float t = Math.Clamp(elapsed / CountPulseSeconds, 0f, 1f);
            if (phase == 0) Scale(CountRestScale + (CountPeakScale - CountRestScale) * t);
            else Scale(CountPeakScale + (CountRestScale - CountPeakScale) * t);
            if (t < 1f) return true;
            if (phase == 0)
            {
                phase = 1;
                elapsed = 0f;
                return true;
            }
            Scale(CountRestScale);
            return false;
        }

        void Scale(float s) => Target!.LocalScale = new Vector3(s, s, s);
    }

    sealed class TiltSteps : IEnumerator
    {
        public Routine? Handle;
        Transform? target;
        float peak, tilt, elapsed;
        int phase;

        public TiltSteps Begin(Transform button)
        {
            target = button;
            phase = -1;
            return this;
        }

        public object? Current => null;
        public void Reset() => phase = -1;

        public bool MoveNext()
        {
            if (target == null) return false;
            if (phase == -1)
            {
                Pose(1f, 0f);
                peak = Rng.Range(1.02f, 1.1f);
                tilt = Rng.Value < 0.5f ? Rng.Range(-9f, -3f) : Rng.Range(3f, 9f);
                phase = 0;
                elapsed = 0f;
                return true;
            }
            elapsed += Clock.Delta;
            float t = Math.Clamp(elapsed / UpgradeTiltSeconds, 0f, 1f);
            if (phase == 0) Pose(1f + (peak - 1f) * t, tilt * t);
            else Pose(peak + (1f - peak) * t, tilt * (1f - t));
            if (t < 1f) return true;
            if (phase == 0)
            {
                phase = 1;
                elapsed = 0f;
                return true;
            }
            Pose(1f, 0f);
            return false;
        }

        void Pose(float scale, float degrees)
        {
            target!.LocalScale = new Vector3(scale, scale, target.LocalScale.Z);
            target.LocalRotation = Transform.FromEuler(0f, 0f, degrees);
        }
    }
}
