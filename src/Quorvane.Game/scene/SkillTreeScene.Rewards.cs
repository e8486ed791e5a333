namespace Quorvane.Game;

public static partial class SkillTreeScene
{
    public const string RandomRewardButtonName = "SkillTreeRandomRewardButton";

    /// <summary>
    /// The random free node (a die with the video icon) at the upgrade screen's lower right, with
    /// the talent-point and mastery-point gifts beside it; the tabs show it on the tree tab only,
    /// and the gifts come and go with it.
    /// </summary>
    static void BuildRewardButtons(Scene scene, SkillTree tree, Transform tab)
    {
        var parent = scene.FindIncludingInactive("UpgradeScreenBar")?.Transform ?? tab;
        var size = new Vector2(104f, 84f);
        var random = ShellUi.Button(parent, RandomRewardButtonName, "", "gold", new Vector2(855f, -352f), size, tree.RewardRandomSkillTreeUpgrade);
        Picture(random.Transform, "Dice", GameArt.Get("tree/dice"), new Vector2(-12f, 4f), 54f);
        Picture(random.Transform, "VideoIcon", GameArt.Icon("play"), new Vector2(30f, -24f), 28f);
        var talent = ShellUi.Button(random.Transform, "TalentPointRewardButton", "", "blue", new Vector2(-124f, 0f), size, SkillTree.RewardAddTalentPointsFromButton, 24f);
        var mastery = ShellUi.Button(random.Transform, "MasteryPointRewardButton", "", "blue", new Vector2(-248f, 0f), size, SkillTree.RewardAddMasteryPointsFromButton, 24f);
        PointGift(talent, ArtPalette.TalentPoint, isTalent: true);
        PointGift(mastery, ArtPalette.MasteryPoint, isTalent: false);
        // Hidden until the tabs show it on the tree tab.
        random.Object.SetActive(false);
    }

    static void PointGift(Button button, Color4 tint, bool isTalent)
    {
        Picture(button.Transform, "Star", GameArt.Icon("star"), new Vector2(-24f, 12f), 38f).Color = tint;
        Picture(button.Transform, "VideoIcon", GameArt.Icon("play"), new Vector2(30f, -24f), 24f);
        var label = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        label.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(18f, 12f), new Vector2(60f, 36f));
        var amount = button.Object.AddComponent<RewardAmountLabel>();
        amount.label = label;
        amount.isTalent = isTalent;
    }

    static UiImage Picture(Transform parent, string name, Sprite sprite, Vector2 at, float size) =>
        Child(parent, name, sprite, Color4.White, at, size, true);

    /// <summary>The node panel's third button: bars of the selected node's metal for a video, "+" what it would give now.</summary>
    static void BuildBarRewardButton(Transform panel, SkillTree tree, Vector2 at, Vector2 size)
    {
        var button = ShellUi.Button(panel, "SkillTreeBarRewardButton", "", "blue", at, size, tree.RewardAddCurrentSkillTreeMaterial, 22f);
        tree.barRewardIcon = Picture(button.Transform, "Bar", GameArt.Bar(0), new Vector2(-58f, 2f), 36f);
        Picture(button.Transform, "VideoIcon", GameArt.Icon("play"), new Vector2(62f, 0f), 26f);
        var label = button.Object.GetComponentInChildren<Label>(includeInactive: true)!;
        label.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(2f, 0f), new Vector2(84f, 40f));
        tree.barRewardText = label;
    }

    // A small video badge on each bar counter: bars of that metal for a video. It sits in the counter's frame, so it hides with it.
    static void BuildCounterBadges(Scene scene, SkillTree tree)
    {
        for (int m = 1; m <= 16; m++)
        {
            var frame = scene.FindIncludingInactive(MoveOreMechanics.BarTargetNames[m - 1]);
            var rect = frame?.GetComponent<UiRect>();
            if (frame == null || rect == null) continue;
            float side = rect.SizeDelta.X;
            var badge = Ui.CreateImage("BarRewardBadge", frame.Transform, Color4.White, GameArt.Ui("button-blue"));
            badge.Kind = ImageKind.Sliced;
            badge.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(-side * 0.62f, side * 0.3f), new Vector2(side * 0.5f, side * 0.42f));
            Picture(badge.Transform, "VideoIcon", GameArt.Icon("play"), Vector2.Zero, side * 0.3f);
            int metal = m;
            badge.Object.AddComponent<Button>().OnClick.AddListener(() => tree.RewardAddSkillTreeMaterial(metal));
        }
    }
}

/// <summary>Keeps a point gift's caption at the amount the video would give now ("+3"), rewritten only when it changes.</summary>
public sealed class RewardAmountLabel : Behaviour
{
    public Label? label;
    public bool isTalent;
    int shown = -1;

    protected override void OnFrame()
    {
        if (label == null) return;
        int amount = SkillTree.GetPointRewardAmount(isTalent ? LevelMechanics.totalTalentPoints : LevelMechanics.totalMasteryPoints);
        if (amount == shown) return;
        shown = amount;
        label.Text = "+" + amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
