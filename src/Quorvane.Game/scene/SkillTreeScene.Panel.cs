namespace Quorvane.Game;

public static partial class SkillTreeScene
{
    /// <summary>The node panel draws over the counters (650) and their pop-ups' canvas.</summary>
    public const int PanelCanvasOrder = 670;

    public static readonly Vector2 PanelSize = new(560f, 360f);
    static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// "tooltip_SkillTree" on its own canvas beside the tree: name, description, price line,
    /// purchased line, the green upgrade button and the blue video button. Hidden until a node is hovered.
    /// </summary>
    static SceneObject BuildPanel(Transform tab, SkillTree tree, LocalizationScript texts)
    {
        var layer = Ui.Create("Canvas_SkillTreeTooltip", tab);
        layer.Stretch();
        layer.Object.AddComponent<Canvas>().SortingOrder = PanelCanvasOrder;

        var panel = Ui.CreateImage(SkillTree.TooltipPanelName, layer.Transform, Color4.White, GameArt.Ui("tooltip"));
        panel.Kind = ImageKind.Sliced;
        panel.Rect.Place(Centre, Centre, Vector2.Zero, PanelSize);

        texts.skillTreeName_text = ShellUi.Caption(panel.Transform, "Name", "", 32f, new Vector2(0f, 138f), new Vector2(520f, 46f));
        texts.skillTreeName_text.Bold = true;
        texts.skillTreeDesc_text = ShellUi.Caption(panel.Transform, "Description", "", 20f, new Vector2(0f, 76f), new Vector2(520f, 70f));
        texts.skillTreeDesc_text.WordWrap = true;
        var price = ShellUi.Caption(panel.Transform, "PriceText", "", 28f, new Vector2(0f, -22f), new Vector2(520f, 40f));
        texts.skillTreePrice_text = price;
        tree.skillTreePriceText = price;
        // The texts place and scale this line themselves: larger once the node is maxed and the price is gone.
        texts.skillTreePurchased_text = ShellUi.Caption(panel.Transform, "PurchasedText", "", 14f, new Vector2(0f, -92.6f), new Vector2(300f, 20f));

        var buttonSize = new Vector2(170f, 58f);
        ShellUi.Button(panel.Transform, LocalizationScript.UpgradeButtonName, "Upgrade", "green", new Vector2(-180f, -148f), buttonSize, tree.UpgradeSelectedSkillTreeUpgrade, 26f);
        var reward = ShellUi.Button(panel.Transform, LocalizationScript.RewardUpgradeButtonName, "", "blue", new Vector2(0f, -148f), buttonSize, tree.RewardUpgradeSelectedSkillTreeUpgrade, 26f).Object;
        BuildBarRewardButton(panel.Transform, tree, new Vector2(180f, -148f), buttonSize);
        var video = Ui.CreateImage("VideoIcon", reward.Transform, Color4.White, GameArt.Icon("play"));
        video.Rect.Place(Centre, Centre, Vector2.Zero, new Vector2(40f, 40f));
        video.PreserveAspect = true;
        video.RaycastTarget = false;

        tree.skillTreeTooltipRoot = panel.Object;
        panel.Object.SetActive(false);
        return panel.Object;
    }
}
