/*
 * Puts two loads on the scene core, each in its own host so that neither adds to the other's
 * frames: behaviours that move their transforms beside as many switched off, then routines that do
 * nothing but wait. Objects and routines are created before the measuring starts.
 */
using System.Collections;
using Quorvane.Platform;

namespace Quorvane.Bench;

/// <summary>Frame cost of the scene core: many behaviours, many inactive objects, many waiting routines.</summary>
public sealed class CoreBench : IBenchmark
{
    public string Name => "core";

    sealed class Spinner : Behaviour
    {
        float angle;
        protected override void OnFrame()
        {
            angle += Clock.Delta * 30f;
            Transform.LocalPosition = new Vector3(MathF.Sin(angle), MathF.Cos(angle), 0);
        }
    }

    sealed class Waiter : Behaviour
    {
        /// <summary>
        /// One instance serves all the routines, and its long wait keeps them pending rather than
        /// resuming.
        /// </summary>
        static readonly WaitSeconds Long = new(1000f);
        public void Begin(int n)
        {
            for (int i = 0; i < n; i++) StartRoutine(Wait());
        }

        static IEnumerator Wait()
        {
            while (true) yield return Long;
        }
    }

    public void Run()
    {
        Log.EchoToConsole = false;
        var host = new HeadlessHost();
        host.Start(_ =>
        {
            var active = new SceneObject("active");
            // Switching off this parent is what idles its children; they carry the same Spinner as
            // the active ones.
            var inactive = new SceneObject("inactive", active: false);
            for (int i = 0; i < 2000; i++)
            {
                new SceneObject("a" + i, active.Transform).AddComponent<Spinner>();
                new SceneObject("i" + i, inactive.Transform).AddComponent<Spinner>();
            }
        });
        Measure.Frames("2,000 active behaviours beside 2,000 inactive", 300, 2000, () => host.Step());

        var host2 = new HeadlessHost();
        Waiter w = null!;
        host2.Start(_ => w = new SceneObject("waiter").AddComponent<Waiter>());
        w.Begin(10_000);
        Measure.Frames("10,000 waiting routines", 300, 2000, () => host2.Step());
    }
}
