using Quorvane.Game;
using Quorvane.Platform;
using Quorvane.Playthrough;

namespace Quorvane.Tests.Playthrough;

/// <summary>
/// The scripted player on a new game: through the screen's own buttons, on the real save file, to
/// world 3 with a quit and a fresh start in the middle; and it cannot do what a disabled button does.
/// </summary>
public sealed class PlaythroughTests : IDisposable
{
    Player? player;

    Player Play(Func<Player, bool> stopWhen, bool restart = true, Action<Player>? afterBoot = null, int stallSessions = 40)
    {
        StaticState.Restore();
        player = new Player(new PlaythroughOptions
        {
            Seed = 3,
            RestoreStatics = StaticState.Restore,
            StopWhen = stopWhen,
            RestartAfterWorld2Deal = restart,
            StallSessions = stallSessions,
            AfterBoot = afterBoot,
        });
        return player;
    }

    /// <summary>World 3 is bought, its two cards are chosen and a session has been played there.</summary>
    static bool FirstSessionInWorld3Ended(Player p) =>
        Worlds.isWorld3Unlocked && Worlds.totalTalentCardsChosen == 4 && !Worlds.isInChooseCards && p.SessionsIn[3] >= 1;

    [Fact]
    public void A_new_game_reaches_world_3_through_the_buttons_and_a_restart_after_world_2_loses_nothing()
    {
        var p = Play(FirstSessionInWorld3Ended);
        p.Run();

        var names = p.Timeline.Reached.Select(m => m.Name).ToList();
        Assert.Equal(new[] { Timeline.WorldBought(2), Timeline.FirstDeal, Timeline.WorldBought(3) }, names.Where(n => n != Timeline.FirstArtifact));
        Assert.Equal(2, p.Deals);
        var sessions = p.Timeline.Reached.Select(m => m.Sessions).ToList();
        Assert.Equal(sessions.OrderBy(s => s), sessions);
        Assert.True(p.Restarted);
        Assert.Empty(p.RestartDifferences);
        Assert.Empty(p.Errors);
        Assert.Empty(p.Blocked);
        // Bought before the restart and still there after it: the tree and the first worlds.
        Assert.True(p.Purchases["tree"] > 0);
        Assert.True(SkillTree.CountOf(SkillTree.RootNode) >= 1);
        Assert.Equal(3, Worlds.levelSelected);
        // Each deal's two cards come from the top of the player's list among those dealt.
        Assert.Equal(4, Worlds.cardsChosen.Count(c => c));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game_to_the_same_save()
    {
        GameData Played()
        {
            using var p = Play(q => q.Sessions >= 4, restart: false);
            p.Run();
            return DataPersistenceManager.instance!.gameData!;
        }
        var first = Played();
        var second = Played();
        Assert.Empty(RecordDifferences.Between(first, second));
    }

    [Fact]
    public void With_the_world_2_button_not_interactable_the_player_keeps_its_talent_points_and_says_why()
    {
        var p = Play(q => q.Sessions >= 6, restart: false,
            afterBoot: _ => Scene.Current.FindIncludingInactive("World2PurchaseBTN")!.GetComponent<Button>()!.Interactable = false);
        p.Run();

        Assert.False(Worlds.isWorld2Unlocked);
        Assert.True(LevelMechanics.totalTalentPoints >= Worlds.PriceOf(2));
        Assert.Contains(p.Blocked, b => b.StartsWith("World2PurchaseBTN: buy world 2, but it is not interactable", StringComparison.Ordinal));
    }

    [Fact]
    public void With_the_play_button_not_interactable_the_player_stalls_on_the_main_menu_and_names_what_it_can_press()
    {
        var p = Play(_ => false, restart: false,
            afterBoot: _ => Scene.Current.FindIncludingInactive("PlayButton")!.GetComponent<Button>()!.Interactable = false);

        var stall = Assert.Throws<PlaythroughStalled>(p.Run);
        Assert.Contains("nothing to press", stall.Message);
        Assert.Contains("SettingsButton", stall.Message);
        Assert.DoesNotContain("PlayButton", stall.Message);
        Assert.Equal(0, p.Sessions);
    }

    public void Dispose() => player?.Dispose();
}
