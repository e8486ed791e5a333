namespace Quorvane.Game;

/// <summary>
/// The artifacts' objects. In the session: "ArtifactStuckPrent" with one stuck icon per artifact,
/// parked off the field until the roll hangs it in the marked rock, and the found pop-up that
/// flies from the broken rock to its place under the timer. On the upgrade screen: the artifacts
/// tab (the rarity frame with its four counters, the view toggle, the gallery of 36 slots and the
/// showcase's shelf of 36 plinths), the tab's "new" mark and the secret world's mark on the map.
/// Every per-artifact list is built from <see cref="Artifacts.Catalogue"/>.
/// </summary>
public static class ArtifactsScene
{
    /// <summary>The found pop-up draws over the field and under the results frame.</summary>
    public const int PopUpOrder = ResultsFrameScene.CanvasOrder - 1;

    /// <summary>Where the found pop-up comes to rest on its canvas: under the timer.</summary>
    public static readonly Vector2 PopUpTarget = new(0f, 330f);

    /// <summary>The stuck icon stands on the rock's face, up from the rock's foot, where the holder hangs; the found pop-up starts there.</summary>
    public static readonly Vector3 StuckIconLift = new(0f, 0.5f, 0f);

    /// <summary>Over every standing object (the front chess row stands at 457), under the found pop-up and the results frame.</summary>
    public const int StuckIconOrder = ResultsFrameScene.CanvasOrder - 2;

    /// <summary>The found icon's side at scale 1, in canvas pixels.</summary>
    public const float FoundIconSize = 120f;

    /// <summary>The gallery: slots of 100 px, six to a row, 112 px apart, from this height down.</summary>
    public const float SlotSize = 100f, SlotPitch = 112f, GalleryTop = 215f;
    public const int SlotsPerRow = 6;

    /// <summary>The showcase's view (the tab's lower half) and its root's scale: about six plinths to a screen.</summary>
    public const float ShowcaseViewTop = 40f, ShowcaseViewBottom = -540f, ShowcaseScale = 0.55f;

    /// <summary>In showcase units: a plinth's size, its height on the shelf, the icon's size and height over it.</summary>
    public static readonly Vector2 PlinthSize = new(380f, 475f);
    public const float PlinthY = -60f, ShowcaseIconSize = 300f, ShowcaseIconY = 337f;

    /// <summary>Where the toggle's switch stands on the canvas; its label lies left of it.</summary>
    public static readonly Vector2 TogglePlace = new(850f, 400f);

    /// <summary>The rarity frame at scale 1; the views scale it.</summary>
    // Four cells wide enough for the longest rarity word of any language at the counters' fixed size.
    public static readonly Vector2 RarityFrameSize = new(664f, 70f);

    // The bands of plinths the finds scroll to: a band's middle (by index) stands where the find's x puts the view's middle.
    static readonly (float Index, float X)[] ShelfBands =
    {
        (2.5f, Artifacts.ShowcaseX(0)), (9f, Artifacts.ShowcaseX(7)), (14.5f, Artifacts.ShowcaseX(12)),
        (20.5f, Artifacts.ShowcaseX(18)), (26.5f, Artifacts.ShowcaseX(24)), (32.5f, Artifacts.ShowcaseX(30)),
    };

    /// <summary>
    /// Plinth <paramref name="index"/>'s x on the showcase content: the find's content x brings it
    /// to the view's middle; between the bands the plinths stand evenly spaced.
    /// </summary>
    public static float PlinthX(int index)
    {
        int k = 0;
        while (k < ShelfBands.Length - 2 && index > ShelfBands[k + 1].Index) k++;
        var (i0, x0) = ShelfBands[k];
        var (i1, x1) = ShelfBands[k + 1];
        return -(x0 + (index - i0) * (x1 - x0) / (i1 - i0));
    }

    static Artifacts Manager(Scene scene) =>
        scene.FindFirst<Artifacts>(includeInactive: true) ?? new SceneObject("Artifacts").AddComponent<Artifacts>();

    // --- Session ---

    /// <summary>The stuck icons with their parking parent, and the found pop-up; the hazard preview has them too.</summary>
    public static Artifacts BuildSession(Scene scene, SessionScene.Built session)
    {
        var artifacts = Manager(scene);
        artifacts.audioManager = session.Session.audioManager;
        BuildStuckIcons(scene, artifacts);
        BuildFoundPopUp(artifacts);
        return artifacts;
    }

    static void BuildStuckIcons(Scene scene, Artifacts artifacts)
    {
        // Its units are field pixels, as the field's grid's are: the parking place lies off the field.
        var parking = new SceneObject("ArtifactStuckParking", scene, null, true);
        parking.Transform.LocalScale = new Vector3(SessionScene.FieldScale, SessionScene.FieldScale, 1f);
        var holder = new SceneObject("ArtifactStuckPrent", scene, parking.Transform, true);
        holder.Transform.LocalScale = Artifacts.PopUpStartScale;
        holder.Transform.LocalPosition = Artifacts.ParkedStuckPosition;
        foreach (var row in Artifacts.Catalogue)
        {
            var icon = new SceneObject(row.Stem + "_stuck", scene, holder.Transform, false);
            icon.Transform.LocalPosition = StuckIconLift;
            var sprite = icon.AddComponent<SpriteRenderer>();
            sprite.Sprite = ArtifactArt.Icon(row.Index);
            // Over every standing object: a rock in front of the marked one would hide it otherwise.
            sprite.SortingOrder = StuckIconOrder;
            artifacts.stuckIcons[row.Index] = icon;
        }
        // Where the icons stand, so the found pop-up starts on the icon, not at the rock's foot.
        var iconPlace = new SceneObject("ArtifactStuck", scene, holder.Transform, true);
        iconPlace.Transform.LocalPosition = StuckIconLift;
        artifacts.artifactStuckParent = holder;
        artifacts.artifactStuckParentParent = parking;
        artifacts.artifactStuck = iconPlace;
    }

    static void BuildFoundPopUp(Artifacts artifacts)
    {
        var canvas = Ui.CreateCanvas("ArtifactFoundCanvas", PopUpOrder);
        var popUp = Ui.Create("ArtifactFoundPopUp", canvas.Transform);
        popUp.Place(ShellUi.Centre, ShellUi.Centre, PopUpTarget, new Vector2(FoundIconSize, FoundIconSize));
        var glow = Ui.CreateImage("Glow", popUp.Transform, new Color4(1f, 0.9f, 0.55f, 0.85f), ArtifactArt.Glow());
        glow.Rect.Place(ShellUi.Centre, ShellUi.Centre, Vector2.Zero, new Vector2(FoundIconSize * 1.9f, FoundIconSize * 1.9f));
        glow.RaycastTarget = false;
        foreach (var row in Artifacts.Catalogue)
        {
            var icon = Ui.CreateImage(row.Stem + "_foundIcon", popUp.Transform, Color4.White, ArtifactArt.Icon(row.Index));
            icon.Rect.Stretch();
            icon.PreserveAspect = true;
            icon.RaycastTarget = false;
            icon.Object.SetActive(false);
            artifacts.foundIcons[row.Index] = icon.Object;
        }
        popUp.Object.SetActive(false);
        var target = Ui.Create("MoveFoundPopUpHere", canvas.Transform);
        target.Place(ShellUi.Centre, ShellUi.Centre, PopUpTarget, Vector2.Zero);
        artifacts.artifactFoundPopUp = popUp.Object;
        artifacts.moveFoundPopUpHere = target.Object;
    }

    // --- Upgrade screen ---

    /// <summary>The artifacts tab and the two marks, wired to the managers, the wipe and the texts.</summary>
    public static void BuildTab(Scene scene, UpgradeScreenScene.Built upgrades, WorldMapScene.Built map, ShellScene.Built shell)
    {
        var artifacts = Manager(scene);
        var tabs = upgrades.Tabs;
        var screen = tabs.artifactsScreen!.Transform;
        artifacts.worldsScript = scene.FindFirst<Worlds>(includeInactive: true);
        artifacts.theMarketScript = scene.FindFirst<TheMarket>(includeInactive: true);
        artifacts.achievementsScript = scene.FindFirst<Achievements>(includeInactive: true);
        artifacts.tabScenesScript = tabs;

        BuildRarityFrame(screen, artifacts);
        tabs.artifactToggle = BuildToggle(screen, artifacts);
        BuildGallery(screen, artifacts);
        BuildShowcase(screen, artifacts);
        BuildMarks(artifacts, tabs, map);

        var wipe = shell.Wipe;
        wipe.artifactFoundPopUp = artifacts.artifactFoundPopUp;
        wipe.artifactStuckParent = artifacts.artifactStuckParent;
        wipe.artifactStuckParentParent = artifacts.artifactStuckParentParent;

        if (TextsScene.Find(scene) is { } texts)
        {
            texts.commonText = artifacts.commonArtifactsFoundText;
            texts.rareText = artifacts.rareArtfactsFoundText;
            texts.epicText = artifacts.epicArtifactsFoundText;
            texts.legendaryText = artifacts.legendaryArtifactsFoundText;
            texts.viewEquals = artifacts.artifactToggleText;
        }
    }

    static void BuildRarityFrame(Transform screen, Artifacts artifacts)
    {
        var frame = Ui.CreateImage("RarityFrame", screen, ShellUi.PanelTint, ShellUi.Art("ui/panel"));
        frame.Kind = ImageKind.Sliced;
        frame.RaycastTarget = false;
        frame.Rect.Place(ShellUi.Centre, ShellUi.Centre, Artifacts.ShowcaseFramePosition, RarityFrameSize);
        var t = frame.Transform;
        float cell = RarityFrameSize.X / 4f;
        string[] names = { "CommonArtifactsFoundText", "RareArtfactsFoundText", "EpicArtifactsFoundText", "LegendaryArtifactsFoundText" };
        var labels = new Label[4];
        for (int r = 0; r < 4; r++)
        {
            var label = Ui.CreateLabel(names[r], t, "", 28f);
            label.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2((r - 1.5f) * cell, 0f), new Vector2(cell, RarityFrameSize.Y));
            label.Color = ArtifactArt.RarityColors[r];
            label.RaycastTarget = false;
            labels[r] = label;
        }
        artifacts.rarityFrame = frame.Rect;
        artifacts.commonArtifactsFoundText = labels[0];
        artifacts.rareArtfactsFoundText = labels[1];
        artifacts.epicArtifactsFoundText = labels[2];
        artifacts.legendaryArtifactsFoundText = labels[3];
    }

    // A switch: the lit circle on the left is the gallery, on the right the showcase; the label names the view.
    static SceneObject BuildToggle(Transform screen, Artifacts artifacts)
    {
        var toggle = Ui.Create("ArtifactToggle", screen);
        toggle.Place(ShellUi.Centre, ShellUi.Centre, TogglePlace, new Vector2(120f, 56f));
        var track = Ui.CreateImage("ToggleTrack", toggle.Transform, new Color4(0.45f, 0.43f, 0.58f, 1f), ShellUi.Art("ui/button-grey"));
        track.Kind = ImageKind.Sliced;
        track.Rect.Stretch();
        var button = track.Object.AddComponent<Button>();
        button.TargetGraphic = track;
        button.OnClick.AddListener(artifacts.ArtifactToggle);
        artifacts.toggleGalleryCircle = Circle(toggle.Transform, "ToggleGalleryCircle", -30f);
        artifacts.toggleShowcaseCircle = Circle(toggle.Transform, "ToggleShowcaseCircle", 30f);
        artifacts.toggleGalleryCircle.SetActive(false);
        // On the switch's button, so a click on the label switches too.
        var label = Ui.CreateLabel("ArtifactToggleText", track.Transform, "", 30f);
        label.Rect.Place(new Vector2(0f, 0.5f), new Vector2(1f, 0.5f), new Vector2(-16f, 0f), new Vector2(300f, 50f));
        label.Alignment = TextAlignment.Right;
        artifacts.artifactToggleText = TextsScene.FitCaption(label, 30f);
        return toggle.Object;
    }

    static SceneObject Circle(Transform toggle, string name, float x)
    {
        var circle = Ui.CreateImage(name, toggle, ArtPalette.Trim, ArtifactArt.Knob());
        circle.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(x, 0f), new Vector2(40f, 40f));
        circle.RaycastTarget = false;
        return circle.Object;
    }

    // A slot per artifact in index order, in its rarity's colour with a medallion's dark shape: the icon once found, its "new" mark.
    static void BuildGallery(Transform screen, Artifacts artifacts)
    {
        var gallery = Ui.Create("GalleryScene", screen);
        gallery.Stretch();
        var newMark = ArtifactArt.NewMark();
        foreach (var row in Artifacts.Catalogue)
        {
            int i = row.Index;
            var at = new Vector2((i % SlotsPerRow - (SlotsPerRow - 1) / 2f) * SlotPitch, GalleryTop - SlotSize / 2f - i / SlotsPerRow * SlotPitch);
            var rarity = ArtifactArt.RarityColor(i);
            var slot = Ui.CreateImage(row.Stem + "_gallery", gallery.Transform, rarity, ArtifactArt.Slot());
            slot.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(SlotSize, SlotSize));
            var found = Picture(slot.Transform, row.Stem + "_galleryIcon", ArtifactArt.Icon(i), Color4.White, Vector2.Zero, SlotSize * ArtifactArt.SlotIconShare);
            var mark = Picture(slot.Transform, row.Stem + "_galleryExcl", newMark, Color4.White, new Vector2(SlotSize / 2f - 10f, SlotSize / 2f - 10f), 30f);
            mark.SetActive(false);
            artifacts.galleryImages[i] = slot;
            artifacts.artifactGalleryIcons[i] = found;
            artifacts.galleryExcl[i] = mark;
            Slot(slot.Object, artifacts, i);
        }
        gallery.Object.SetActive(false);
        artifacts.galleryScene = gallery.Object;
    }

    static SceneObject Picture(Transform parent, string name, Sprite? sprite, Color4 tint, Vector2 at, float size)
    {
        var image = Ui.CreateImage(name, parent, tint, sprite);
        image.Rect.Place(ShellUi.Centre, ShellUi.Centre, at, new Vector2(size, size));
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image.Object;
    }

    // Hovering a slot clears its "new" marks and opens its artifact's panel.
    static void Slot(SceneObject slot, Artifacts artifacts, int index)
    {
        var hover = slot.AddComponent<SetExclOff>();
        hover.isArtfactHover = true;
        hover.artifactHoverNumber = index;
        hover.artifactScript = artifacts;
        TooltipScene.AttachArtifact(slot, index);
    }

    // A shelf of plinths in its own units under a root at 0.55, panned sideways; the finds slide it to their plinth.
    static void BuildShowcase(Transform screen, Artifacts artifacts)
    {
        var showcase = Ui.Create("ShowcaseScene", screen);
        showcase.Stretch();
        var view = Ui.CreateImage("ShowcaseView", showcase.Transform, Color4.Clear);
        view.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, (ShowcaseViewTop + ShowcaseViewBottom) / 2f),
            new Vector2(Canvas.Width, ShowcaseViewTop - ShowcaseViewBottom));
        var root = Ui.Create("ShowcaseRoot", view.Transform);
        // The content at y 981 has its origin at the view's middle.
        root.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(0f, -ShowcaseScale * Artifacts.ShowcaseY), Vector2.Zero);
        root.Transform.LocalScale = new Vector3(ShowcaseScale, ShowcaseScale, 1f);
        var content = Ui.Create("ShowcaseContent", root.Transform);
        content.Place(ShellUi.Centre, ShellUi.Centre, Artifacts.ShowcaseHome, Vector2.Zero);
        var pan = view.Object.AddComponent<PanArea>();
        pan.Content = content;
        pan.Vertical = false;
        pan.WheelScroll = 560f;
        float left = Artifacts.ShowcaseX(Artifacts.ArtifactCount - 1), right = Artifacts.ShowcaseX(0);
        pan.Bounds = new RectF(left, Artifacts.ShowcaseY, right - left, 0f);

        float shelfFrom = PlinthX(0) - PlinthSize.X, shelfTo = PlinthX(Artifacts.ArtifactCount - 1) + PlinthSize.X;
        float shelfY = PlinthY - PlinthSize.Y / 2f - 20f, shelfX = (shelfFrom + shelfTo) / 2f;
        var shelf = Ui.CreateImage("Shelf", content.Transform, new Color4(0.42f, 0.28f, 0.17f, 1f));
        shelf.RaycastTarget = false;
        shelf.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(shelfX, shelfY), new Vector2(shelfTo - shelfFrom, 60f));
        var edge = Ui.CreateImage("ShelfEdge", shelf.Transform, new Color4(0.62f, 0.45f, 0.28f, 1f));
        edge.RaycastTarget = false;
        edge.Rect.Place(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(shelfTo - shelfFrom, 14f));

        var plinth = ArtifactArt.Plinth();
        var newMark = ArtifactArt.NewMark();
        foreach (var row in Artifacts.Catalogue)
        {
            int i = row.Index;
            float x = PlinthX(i);
            var stone = Ui.CreateImage(row.Stem + "_plinth", content.Transform, Color4.Lerp(Color4.White, ArtifactArt.RarityColor(i), 0.45f), plinth);
            stone.Rect.Place(ShellUi.Centre, ShellUi.Centre, new Vector2(x, PlinthY), PlinthSize);
            stone.RaycastTarget = false;
            var iconAt = new Vector2(x, ShowcaseIconY);
            var icon = ArtifactArt.Icon(i);
            Picture(content.Transform, row.Stem + "_showcaseSilhouette", icon, ArtifactArt.Silhouette, iconAt, ShowcaseIconSize);
            var found = Ui.CreateImage(row.Stem + "_showcaseIcon", content.Transform, Color4.White, icon);
            found.Rect.Place(ShellUi.Centre, ShellUi.Centre, iconAt, new Vector2(ShowcaseIconSize, ShowcaseIconSize));
            found.PreserveAspect = true;
            var mark = Picture(found.Transform, row.Stem + "_showcaseExcl", newMark, Color4.White, new Vector2(ShowcaseIconSize / 2f - 20f, ShowcaseIconSize / 2f - 20f), 80f);
            mark.SetActive(false);
            artifacts.artifactShowcaseIcons[i] = found.Object;
            artifacts.showcaseExcl[i] = mark;
            Slot(found.Object, artifacts, i);
        }
        artifacts.showcaseContent = content;
        artifacts.showcaseScene = showcase.Object;
    }

    // The artifacts tab's "new" mark sits on its tab; the secret world's on its circle, whose hover clears it.
    static void BuildMarks(Artifacts artifacts, TabScenes tabs, WorldMapScene.Built map)
    {
        var sprite = ArtifactArt.NewMark();
        if (tabs.artifactsTabButton is { } tab)
        {
            var mark = Picture(tab.Transform, "ArtifactFoundExcl", sprite, Color4.White,
                new Vector2(UpgradeScreenScene.TabWidth / 2f - 8f, UpgradeScreenScene.TabHeight / 2f - 6f), 34f);
            mark.SetActive(false);
            artifacts.artifactFoundExcl = mark;
            tabs.artifactExcl = mark;
        }
        if (map.Circles[Worlds.SecretWorld] is { } circle)
        {
            var mark = Picture(circle.Transform, "secretWorld_exclamation_mark", sprite, Color4.White,
                new Vector2(WorldMapScene.CircleSize / 2f - 20f, WorldMapScene.CircleSize / 2f - 20f), 90f);
            mark.SetActive(false);
            circle.AddComponent<SetExclOff>();
            artifacts.secretWorldExcl = mark;
        }
    }
}
