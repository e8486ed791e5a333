namespace Quorvane.Game;

// The craft animation: the screen goes dark over everything, the new pickaxe grows and turns in
// the middle amid sparks, and the dark fades away.
public static partial class AnvilScene
{
    /// <summary>The new pickaxe's entrance, as long as the screen stays dark.</summary>
    public const string CraftClip = "CraftPickaxe";

    static void BuildCraftAnimation(TheAnvil anvil, Built built)
    {
        var canvas = Ui.CreateCanvas("Canvas_CraftPickaxe", CraftOrder);
        built.CraftCanvas = canvas;
        // Catches every pointer event while it shows: nothing below can be pressed during the craft.
        var dark = ShellUi.Backdrop(canvas.Transform, "CraftPickaxeDark", new Color4(0f, 0f, 0f, 0f));
        dark.Object.AddComponent<ClipPlayer>();
        anvil.craftPickaxeDark = dark.Object;

        var clip = CraftEntrance();
        for (int k = 1; k < TheAnvil.PickaxeCount; k++)
        {
            var icon = Ui.CreateImage("PickaxeCraftIcon" + (k + 1), dark.Transform, Color4.White, GameArt.Pickaxe(k));
            icon.Rect.Place(Centre, Centre, new Vector2(0f, 20f), new Vector2(420f, 420f));
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            var player = icon.Object.AddComponent<ClipPlayer>();
            player.AddClip(clip);
            player.DefaultClip = CraftClip;
            icon.Object.SetActive(false);
            anvil.CraftIconOf(k) = icon.Object;
        }
        anvil.pickaxeCraftingParent = anvil.CraftIconOf(1);

        var sparks = new SceneObject("CraftingParticle", dark.Transform);
        var ps = Sparks(sparks, CraftOrder + 1, 60, 7f, 1.1f);
        ps.Bursts.Add(new ParticleBurst(0.35f, 40));
        ps.Bursts.Add(new ParticleBurst(0.7f, 30));
        ps.Duration = 1f;
        ps.Radius = 0.6f;
        ps.StartSizeMax = 0.4f;
        anvil.craftingParticle = ps;
        dark.Object.SetActive(false);
    }

    // From a speck, turning one and a half times as it grows past its size, then a settle and a little sway.
    static AnimationClip CraftEntrance()
    {
        var scale = new Curve(new Keyframe(0f, 0.15f, Ease.Out), new Keyframe(0.45f, 1.15f), new Keyframe(0.65f, 1f), new Keyframe(TheAnvil.CraftShowSeconds, 1.04f));
        var turn = new Curve(new Keyframe(0f, -540f, Ease.Out), new Keyframe(0.6f, 0f), new Keyframe(0.95f, 7f), new Keyframe(1.3f, -5f), new Keyframe(TheAnvil.CraftShowSeconds + TheAnvil.CraftFadeSeconds, 0f));
        return new AnimationClip(CraftClip).Add("", ClipProperty.ScaleX, scale).Add("", ClipProperty.ScaleY, scale).Add("", ClipProperty.RotationZ, turn);
    }
}
