/*
 * Builds the two pickaxe panels of the anvil screen and hands their parts to the scripts that
 * drive them. Labels, pictures and objects that change go into fields of TheAnvil, the translated
 * captions go to LocalizationScript when there is one, and the buttons go to Built. Parts that
 * depend on the player's state are created hidden and wait for other code to show them. The small
 * helpers keep both panels alike, and Sparks also serves the craft animation.
 */
namespace Quorvane.Game;

// The selected and the equipped pickaxe's panels, side by side right of the list.
public static partial class AnvilScene
{
    /// <summary>The panels' centres: the selected one at x −340…120, the equipped one at 140…600.</summary>
    public const float SelectedX = -110f, EquippedX = 370f;

    /// <summary>
    /// Caption and value widths add up to 430, so a stat line runs from x -215 to 215 with no
    /// overlap. StatStep must stay above the 40 high line boxes, or neighbouring lines would
    /// overlap.
    /// </summary>
    const float StatSize = 28f, StatStep = 42f, ValueWidth = 180f, CaptionWidth = 250f;

    static readonly Color4 LevelColor = new(0.8f, 0.82f, 0.95f, 1f), BonusColor = new(1f, 0.85f, 0.4f, 1f);

    /// <summary>Name, level, showcase, stats, buff, cost lines and the craft, equip and shared-buff controls.</summary>
    static SceneObject BuildSelectedPanel(Transform screen, TheAnvil anvil, LocalizationScript? texts, Built built)
    {
        var panel = PanelBackground(screen, "SelectedPickaxePanel", SelectedX).Transform;
        // One picture per pickaxe, stacked on the same spot, so whoever shows one must hide the
        // one before. The array index starts at 0 and the object name at 1: pickaxeShowcase[0] is
        // PickaxeShowcase1.
        for (int k = 0; k < TheAnvil.PickaxeCount; k++)
        {
            var showcase = Ui.CreateImage("PickaxeShowcase" + (k + 1), panel, Color4.Black, GameArt.Pickaxe(k));
            showcase.Rect.Place(Centre, Centre, new Vector2(0f, 330f), new Vector2(240f, 240f));
            showcase.PreserveAspect = true;
            showcase.RaycastTarget = false;
            showcase.Object.SetActive(false);
            anvil.pickaxeShowcase[k] = showcase;
        }
        anvil.pickaxeNameDisplayText = Caption(panel, "PickaxeName", 44f, new Vector2(0f, 185f), new Vector2(430f, 56f));
        anvil.pickaxeLevelText2 = Caption(panel, "PickaxeLevel", 30f, new Vector2(0f, 143f), new Vector2(430f, 40f));
        anvil.pickaxeLevelText2.Color = LevelColor;
        // The lines come back in the order of StatLines' names array, and the tuple assignments
        // here and below go by position. Reordering the names without these assignments would put
        // values beside the wrong captions. From 88 the lines stand at 88, 46, 4, -38 and -80,
        // above the bonus at -128.
        var captions = StatLines(panel, 88f, out var values);
        (anvil.pickaxeMineTime_text1, anvil.pickaxeDamage_text1, anvil.pickaxeCritChance_text1, anvil.pickaxeCritDamage_text1, anvil.pickaxeCircleSize_text1) =
            (values[0], values[1], values[2], values[3], values[4]);
        var bonus = Caption(panel, "EquipBonus", 28f, new Vector2(0f, -128f), new Vector2(430f, 40f));
        bonus.Color = BonusColor;
        var buff = BuffLine(panel, "PickaxeBuffText", -185f);

        // The three cost lines land at y -255, -297 and -339.
        for (int j = 0; j < 3; j++) CostLine(panel, anvil, j, -255f - 42f * j);

        // As wide as the craft and equip buttons that cover it, so no language peeks out at their sides.
        var equipped = Caption(panel, "EquippedText", 40f, new Vector2(0f, -425f), new Vector2(PanelButtonSize.X, 60f));
        equipped.Color = ArtPalette.Trim;
        // Craft, equip and the "equipped" caption share one spot. The caption stays active and is
        // seen when both buttons are hidden, so the state is shown by switching the buttons alone.
        built.Craft = PanelButton(panel, "CraftButton", "green", new Vector2(0f, -425f), anvil.CraftButton, out var craft);
        built.Equip = PanelButton(panel, "EquipButton", "blue", new Vector2(0f, -425f), anvil.EquipPickaxe, out var equip);
        anvil.craftButton = built.Craft.Object;
        anvil.equipButton = built.Equip.Object;
        anvil.craftButton.SetActive(false);
        anvil.equipButton.SetActive(false);

        // Lies at y -300 over the same area as the cost lines, so the two would overlap if shown
        // together; both start hidden.
        var shared = Ui.Create("SharedBuffsSmallFrame", panel);
        shared.Place(Centre, Centre, new Vector2(0f, -300f), new Vector2(300f, 56f));
        var box = Ui.CreateImage("SharedBuffButton", shared.Transform, new Color4(0.3f, 0.3f, 0.38f, 1f), ShellUi.Art("ui/panel"));
        box.Kind = ImageKind.Sliced;
        box.Rect.Place(Centre, Centre, new Vector2(-110f, 0f), new Vector2(52f, 52f));
        built.SharedBuff = box.Object.AddComponent<Button>();
        built.SharedBuff.TargetGraphic = box;
        built.SharedBuff.OnClick.AddListener(anvil.SharedBuffsEquipped);
        var mark = ShellUi.Icon(box.Transform, "SharedBuffCheckmark", "check", new Color4(0.4f, 1f, 0.45f, 1f), Vector2.Zero, 40f);
        mark.Object.SetActive(false);
        anvil.sharedBuffButtonCheckmark = mark.Object;
        var sharedCaption = Caption(shared.Transform, "SharedBuffText", 30f, new Vector2(30f, 0f), new Vector2(220f, 44f), TextAlignment.Left);
        shared.Object.SetActive(false);
        anvil.sharedBuffsSmallFrame = shared.Object;

        // Without a LocalizationScript the panel is still built and wired to the anvil. The level
        // and name labels are given to both scripts, so a text set by either one replaces what the
        // other wrote.
        if (texts != null)
        {
            (texts.mineTime1, texts.mineDamage1, texts.critChance1, texts.critDamage1, texts.circleSize1) = (captions[0], captions[1], captions[2], captions[3], captions[4]);
            texts.equipBous1 = bonus;
            texts.pickaxeBuffText1 = buff;
            texts.equippedText = equipped;
            texts.craftText = craft;
            texts.equipText = equip;
            texts.sharedBuffs = sharedCaption;
            texts.anvilLevel1Text = anvil.pickaxeLevelText2;
            texts.pickaxeName1 = anvil.pickaxeNameDisplayText;
        }
        return panel.Object;
    }

    /// <summary>"Equipped", the pulsing picture and name, level, stats, buff, level-up price and the level-up button.</summary>
    static SceneObject BuildEquippedPanel(Transform screen, TheAnvil anvil, LocalizationScript? texts, Built built)
    {
        var panel = PanelBackground(screen, "EquippedPickaxeFrame", EquippedX).Transform;
        var title = Caption(panel, "EquippedTextFrame", 40f, new Vector2(0f, 445f), new Vector2(430f, 56f));
        title.Color = ArtPalette.Trim;

        // Groups the picture and the name under one parent, so an animation of the parent moves
        // both while the stats below stand still. Child positions count from the parent's centre
        // at y 250: the picture ends up at 300 and the name at 165.
        var pulse = Ui.Create("EquippedPickaxesParent", panel);
        pulse.Place(Centre, Centre, new Vector2(0f, 250f), new Vector2(430f, 330f));
        anvil.equippedPickaxesParent = pulse.Object;
        var picture = Ui.CreateImage("EquippedPickaxeIcon", pulse.Transform, Color4.White, GameArt.Pickaxe(0));
        picture.Rect.Place(Centre, Centre, new Vector2(0f, 50f), new Vector2(220f, 220f));
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        anvil.equippedPickaxeIcon = picture;
        anvil.pickaxeNameEquippedText = Caption(pulse.Transform, "PickaxeNameEquipped", 44f, new Vector2(0f, -85f), new Vector2(430f, 56f));

        var sparks = new SceneObject("UpgradeParticle", picture.Transform);
        // Hangs on the picture so that the burst starts there.
        anvil.upgradeParticle = Sparks(sparks, UpgradeScreenScene.TabScreenOrder + 2, 40, 3f, 0.5f);

        anvil.pickaxeLevelText = Caption(panel, "PickaxeLevelEquipped", 30f, new Vector2(0f, 123f), new Vector2(430f, 40f));
        anvil.pickaxeLevelText.Color = LevelColor;
        // Only a level-up plays it: it is no default clip, which would play each time the tab opens.
        anvil.pickaxeLevelText.Object.AddComponent<ClipPlayer>().AddClip(LevelPop());

        // Level, stats, bonus and buff sit 20 lower than in the selected panel, which keeps their
        // spacing equal: the stats run from 68 to -100 and the bonus follows at -148.
        var captions = StatLines(panel, 68f, out var values);
        (anvil.pickaxeMineTime_text2, anvil.pickaxeDamage_text2, anvil.pickaxeCritChance_text2, anvil.pickaxeCritDamage_text2, anvil.pickaxeCircleSize_text2) =
            (values[0], values[1], values[2], values[3], values[4]);
        var bonus = Caption(panel, "EquipBonusEquipped", 28f, new Vector2(0f, -148f), new Vector2(430f, 40f));
        bonus.Color = BonusColor;
        var buff = BuffLine(panel, "PickaxeBuffTextEquipped", -205f);

        // One price label per pickaxe, stacked and hidden, because the gem beside it is fixed here
        // from LevelUpGem(k). The gem is a child of the label, so it appears and disappears with
        // it. Showing a price means activating the label of the right index and hiding the
        // previous one.
        for (int k = 0; k < TheAnvil.PickaxeCount; k++)
        {
            var price = Text(panel, "LevelUpPrice" + (k + 1), 36f, new Vector2(30f, -290f), new Vector2(180f, 48f), TextAlignment.Left);
            var gem = Ui.CreateImage("GemIcon", price.Transform, Color4.White, CurrencyIcons.Gem(TheAnvil.LevelUpGem(k)));
            gem.Rect.Place(new Vector2(0f, 0.5f), Centre, new Vector2(-34f, 0f), new Vector2(46f, 46f));
            gem.PreserveAspect = true;
            gem.RaycastTarget = false;
            price.Object.SetActive(false);
            anvil.LevelUpPriceText(k) = price;
        }

        built.LevelUp = PanelButton(panel, "LevelUpButton", "green", new Vector2(0f, -400f), anvil.LevelUpPickaxe, out var levelUp);
        // PanelButton gives its common size of 260 by 84; this button is then enlarged on its own,
        // without touching craft and equip.
        built.LevelUp.Object.GetComponent<UiRect>()!.SizeDelta = new Vector2(300f, 90f);
        // The hover script gets the very labels that the anvil holds as its second set of stat
        // texts, so both write to the same lines.
        var hover = built.LevelUp.Object.AddComponent<HoverUpgradePickaxeBTN>();
        (hover.mineTimeIncreaseText, hover.damageIncreaseText, hover.critChanceIncreaseText, hover.critDamageIncreaseText, hover.circleSizeIncreaseText) =
            (values[0], values[1], values[2], values[3], values[4]);
        // Copied once, at build time: anvil.highlightScript must be set before this panel is
        // built, and a later change does not reach the hover script.
        hover.highlightScript = anvil.highlightScript;

        if (texts != null)
        {
            (texts.mineTime2, texts.mineDamage2, texts.critChance2, texts.critDamage2, texts.circleSize2) = (captions[0], captions[1], captions[2], captions[3], captions[4]);
            texts.equipBous2 = bonus;
            texts.pickaxeBuffText2 = buff;
            texts.equippedTextFrame = title;
            texts.anvilLevelUpText = levelUp;
            texts.anvilLevel2Text = anvil.pickaxeLevelText;
            texts.pickaxeName2 = anvil.pickaxeNameEquippedText;
        }
        // Unlike the selected panel, this one starts hidden.
        panel.Object.SetActive(false);
        return panel.Object;
    }

    /// <summary>Five caption and value lines from <paramref name="top"/> down; returns the captions, the values come out.</summary>
    static Label[] StatLines(Transform panel, float top, out Label[] values)
    {
        var captions = new Label[5];
        values = new Label[5];
        string[] names = { "MineTime", "Damage", "CritChance", "CritDamage", "CircleSize" };
        for (int i = 0; i < 5; i++)
        {
            // Lines go down by StatStep: with top 88, i = 2 gives 88 - 84 = 4.
            float y = top - StatStep * i;
            // Positions are box centres, hence the half widths: the caption is centred at -90 and
            // spans -215 to 35, the value is centred at 125 and spans 35 to 215.
            captions[i] = Caption(panel, names[i] + "Caption", StatSize, new Vector2(-215f + CaptionWidth / 2f, y), new Vector2(CaptionWidth, 40f), TextAlignment.Left);
            values[i] = Text(panel, names[i] + "Value", StatSize, new Vector2(215f - ValueWidth / 2f, y), new Vector2(ValueWidth, 40f), TextAlignment.Right);
        }
        // The five captions shrink together, so a long one does not stand smaller than its neighbours.
        panel.Object.AddComponent<SharedFitSize>().Share(StatSize, captions);
        return captions;
    }

    // The buff's description: a few wrapped lines that shrink to fit their box.
    static Label BuffLine(Transform panel, string name, float y)
    {
        var label = Text(panel, name, 24f, new Vector2(0f, y), new Vector2(420f, 84f));
        label.WordWrap = true;
        // The text shrinks from 24 down to 14 to fit the 420 by 84 box.
        label.AutoSize = true;
        label.FontSizeMax = 24f;
        label.FontSizeMin = 14f;
        return label;
    }

    // Cost line j: the amount with the metal's bar before it, and a cover over the bar while that
    // metal's rocks do not spawn yet. Hiding the amount hides the whole line.
    static void CostLine(Transform panel, TheAnvil anvil, int j, float y)
    {
        // The parts are nested, amount over bar over cover, which is why switching the amount
        // switches the line. The cover keeps its own active state, so it must be set separately
        // from the amount.
        var text = Text(panel, "PickaxePrice" + (j + 1) + "Text", 32f, new Vector2(30f, y), new Vector2(200f, 40f), TextAlignment.Left);
        var icon = Ui.CreateImage("PriceImage", text.Transform, Color4.White, CurrencyIcons.Bar(1));
        icon.Rect.Place(new Vector2(0f, 0.5f), Centre, new Vector2(-34f, 0f), new Vector2(44f, 44f));
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        var cover = Ui.CreateImage("PriceDarkIcon", icon.Transform, new Color4(0.06f, 0.05f, 0.09f, 0.85f), ShellUi.Art("ui/panel"));
        cover.Kind = ImageKind.Sliced;
        cover.Rect.Stretch(new Vector2(4f, 4f));
        cover.RaycastTarget = false;
        ShellUi.Icon(cover.Transform, "Lock", "lock", new Color4(0.7f, 0.7f, 0.78f, 1f), Vector2.Zero, 26f);
        cover.Object.SetActive(false);
        text.Object.SetActive(false);
        // BuildSelectedPanel passes j from 0 to 2, and default takes 2. A fourth line would land
        // there too and replace the third line's references, so it needs its own case and fields.
        switch (j)
        {
            case 0: (anvil.pickaxePrice1Text, anvil.price1Image, anvil.pickaxePrice1DarkIcon) = (text, icon, cover.Object); break;
            case 1: (anvil.pickaxePrice2Text, anvil.price2Image, anvil.pickaxePrice2DarkIcon) = (text, icon, cover.Object); break;
            default: (anvil.pickaxePrice3Text, anvil.price3Image, anvil.pickaxePrice3DarkIcon) = (text, icon, cover.Object); break;
        }
    }

    /// <summary>
    /// Also sets the width of the "equipped" caption, so a narrower button narrows the caption it
    /// has to cover.
    /// </summary>
    static readonly Vector2 PanelButtonSize = new(260f, 84f);

    static Button PanelButton(Transform panel, string name, string look, Vector2 at, Action click, out Label caption)
    {
        var button = ShellUi.Button(panel, name, "", look, at, PanelButtonSize, click, 40f);
        // Hidden labels are searched too, and the button must contain one, since the result is
        // used without a null check. The label goes out so that the caller can hand it to
        // LocalizationScript.
        caption = ShellUi.Fit(button.Object.GetComponentInChildren<Label>(includeInactive: true)!);
        return button;
    }

    // The level line jumps a little when it goes up.
    static AnimationClip LevelPop()
    {
        // Scale goes from 1 to 1.3 in 0.08 s and is back at 1 after 0.25 s; ending on 1 leaves the
        // label at its normal size. Both axes share the curve, so the text is not distorted.
        var pop = new Curve(new Keyframe(0f, 1f, Ease.Out), new Keyframe(0.08f, 1.3f), new Keyframe(0.25f, 1f));
        return new AnimationClip(TheAnvil.LevelPopClip).Add("", ClipProperty.ScaleX, pop).Add("", ClipProperty.ScaleY, pop);
    }

    /// <summary>A burst of sparks that plays on demand, over the canvas of <paramref name="sortingOrder"/> − 1.</summary>
    static ParticleSystem Sparks(SceneObject o, int sortingOrder, int burst, float speed, float life)
    {
        var ps = ShellUi.SparkBurst(o, sortingOrder, new Color4(1f, 0.9f, 0.45f, 1f), new Color4(1f, 0.55f, 0.15f, 1f));
        // Replaces the first burst, so SparkBurst must have created one already.
        // BuildCraftAnimation adds its later bursts and its own duration and size after this call,
        // overriding the values set here.
        ps.Bursts[0] = new ParticleBurst(0f, burst);
        ps.Duration = 0.1f;
        // Leaves room for bursts that overlap: the craft animation's 60 + 40 + 30 = 130 particles
        // stay under its 240, and the level-up's 40 may overlap four times within 160.
        ps.MaxParticles = burst * 4;
        ps.LifetimeMin = life * 0.6f;
        ps.LifetimeMax = life;
        ps.StartSizeMin = 0.12f;
        ps.StartSizeMax = 0.3f;
        // Speed and life are upper bounds with a spread below them: speed 3 and life 0.5 give 1.2
        // to 3 and 0.3 to 0.5 s. Gravity grows with speed, so a faster burst is also pulled
        // harder.
        ps.StartSpeedMin = speed * 0.4f;
        ps.StartSpeedMax = speed;
        ps.Spread = 180f;
        ps.Gravity = speed;
        ps.SpinMax = 360f;
        return ps;
    }
}
