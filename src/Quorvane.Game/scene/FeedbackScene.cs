namespace Quorvane.Game;

/// <summary>
/// The feel of the shell's buttons: every button of the main menu, the upgrade screen and the
/// results frame squeezes when pressed and shows the hand when hovered; the menu, start and results
/// buttons also grow, and the tabs and challenge entries lift.
/// </summary>
public static class FeedbackScene
{
    /// <summary>How far a hovered tab or challenge entry rises, in canvas units.</summary>
    public const float TabLift = 10f, ChallengeLift = 8f;

    public static void Build(ShellScene.Built shell, UpgradeScreenScene.Built upgrades, SessionScene.Built session)
    {
        Grow(shell.PlayButton);
        Grow(shell.ExitButton);
        Grow(upgrades.StartButton);
        for (int i = 1; i < upgrades.TabButtons.Length; i++)
        {
            var tab = upgrades.TabButtons[i];
            if (tab == null) continue;
            Press(tab);
            // The captions shrink to fit their tabs, so they carry no fit-to-text width.
            tab.Object.AddComponent<HoverMoveUp>().liftHeight = TabLift;
        }
        if (upgrades.Tabs.challengesScreen is { } challenges) LiftEntries(challenges.Transform);
        if (session.Session.results is { } results)
        {
            Grow(results.UPGRADES_btn?.GetComponent<Button>());
            Grow(results.QUORVANE_btn?.GetComponent<Button>());
        }
    }

    /// <summary>Squeeze on press, hand and sound on hover.</summary>
    public static void Press(Button? button)
    {
        if (button == null) return;
        button.Object.AddComponent<ButtonPressDown>();
        button.Object.AddComponent<HoverClickable>();
    }

    /// <summary>As <see cref="Press"/>, and the button grows while hovered.</summary>
    public static void Grow(Button? button)
    {
        if (button == null) return;
        Press(button);
        button.Object.AddComponent<HoverIncreaseSize>();
    }

    // The entry's caption covers the entry and lifts it as its parent; it must catch the pointer for that.
    static void LiftEntries(Transform screen)
    {
        for (int i = 0; i < screen.ChildCount; i++)
        {
            var entry = screen.GetChild(i).Object;
            if (entry.GetComponent<Challenges_Select>() == null) continue;
            Press(entry.GetComponent<Button>());
            var caption = entry.GetComponentInChildren<Label>(includeInactive: true);
            if (caption == null) continue;
            caption.RaycastTarget = true;
            var lift = caption.Object.AddComponent<HoverMoveUp>();
            lift.isChallengeChild = true;
            lift.liftHeight = ChallengeLift;
        }
    }
}
