/*
 * Uses reflection to go through the public instance fields of the wipe and the tabs, and checks
 * that each field typed as a manager holds the one active manager of that type in the scene. A
 * reference field added later is covered without a change here, as long as its type is in
 * Managers.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The shell's references to the feature managers: a null one would skip its calls without a word.</summary>
public sealed class ManagerWiringTests : ShellFixture
{
    static readonly Type[] Managers = { typeof(Worlds), typeof(TheAnvil), typeof(TheMarket), typeof(TheMines), typeof(TheEnding), typeof(Artifacts) };

    [Fact]
    public void Every_manager_reference_of_the_wipe_and_the_tabs_is_the_scenes_one_manager()
    {
        StartGame();
        foreach (var owner in new Component[] { Wipe, Tabs })
            foreach (var field in owner.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                if (Array.IndexOf(Managers, field.FieldType) < 0) continue;
                // Compares exact types, so a subclass does not count. Finding none or two fails at
                // Assert.Single, before the references are compared.
                var all = Scene.Current.FindAllActive<Component>().FindAll(c => c.GetType() == field.FieldType);
                Assert.Single(all);
                Assert.True(ReferenceEquals(all[0], field.GetValue(owner)), $"{owner.GetType().Name}.{field.Name} is not the scene's {field.FieldType.Name}");
            }
    }
}
