/*
 * Drives the achievement layer inside a fully started game and checks that the saved data comes
 * out as it went in. Snapshot forces a save and then flattens the whole store into one string, so
 * the two calls around the rounds compare what a save writes at each point. Reflection then reads
 * the layer's public static bool fields, which must number 64 and all still be false.
 */
using System.Reflection;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>The achievement layer is part of the game and changes nothing.</summary>
public sealed class AchievementTests : GameTest
{
    string Snapshot()
    {
        // Saving first brings live state into the store; a change held only in memory would
        // otherwise escape the comparison.
        DataPersistenceManager.instance!.SaveGame();
        // Ordinal sorting keeps the order of keys out of the comparison, and reading each key as
        // all three types avoids needing to know which type it was stored with.
        return string.Join("\n", Store.Keys.OrderBy(k => k, StringComparer.Ordinal)
            .Select(k => $"{k}={Store.GetInt(k)}|{Store.GetFloat(k)}|{Store.GetString(k)}"));
    }

    [Fact]
    public void Checking_triggering_and_clearing_achievements_any_number_of_times_changes_nothing()
    {
        StartScene(GameScene.Build);
        Host.Advance(0.3f);
        var layer = Scene.Current.FindFirst<Achievements>()!;
        Assert.False(Achievements.SteamAchievementsEnabled);
        string before = Snapshot();

        for (int round = 0; round < 3; round++)
        {
            foreach (var id in Achievements.achievementIDs)
            {
                Achievements.CheckAch();
                layer.TriggerACH(id);
                layer.AchClear(id);
            }
            layer.ResetACH();
            Host.Step();
        }

        Assert.Equal(before, Snapshot());
        var flags = typeof(Achievements).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(bool)).ToList();
        Assert.Equal(64, flags.Count);
        Assert.All(flags, f => Assert.False((bool)f.GetValue(null)!));
        Assert.Equal(64, Achievements.achievementIDs.Distinct().Count());
    }
}
