namespace Quorvane.Game;

// Selecting a world: its values become the current ones and the scene takes on its look.
public partial class Worlds
{
    // Looks, set in the scene: per world a background, a particle effect and a checkmark place.
    public SceneObject? world1_bg, world2_bg, world3_bg, world4_bg, world5_bg, world6_bg, world7_bg, world8_bg, world9_bg,
        world10_bg, world11_bg, world12_bg, worldSecret_bg;
    public SceneObject? world1_Particle, world2_Particle, world3_Particle, world4_Particle, world5_Particle, world6_Particle,
        world7_Particle, world8_Particle, world9_Particle, world10_Particle, world11_Particle, world12_Particle, worldSecret_Particle;
    public SceneObject? level1CheckmarkPos, level2CheckmarkPos, level3CheckmarkPos, level4CheckmarkPos, level5CheckmarkPos,
        level6CheckmarkPos, level7CheckmarkPos, level8CheckmarkPos, level9CheckmarkPos, level10CheckmarkPos, level11CheckmarkPos,
        level12CheckmarkPos, levelSecretCheckmarkPos;

    // The tile rows of each world's field; the names follow the scene, not the world numbers (world 4's are finalWorldRows).
    public SceneObject? grassRows, snowRows, sandRows, underwaterRows, skyRows, swampRows, volcanoRows, toxicRows, spaceRows,
        matrixRows, chessRows, world9Rows, finalWorldRows;

    public Label? wordlSelectedName;
    public SceneObject? levelSelectedCheckmark;
    public SceneObject? shadowsForBG, blackScreen, edgeShadow1, edgeShadow2;
    public SceneObject? timesUpFrameOutline, UPGRADESOutline, QUORVANEOutline;

    /// <summary>The circle of the circle wipe.</summary>
    public SceneObject? circleTransObject;
    public AudioManager? audioManager;

    /// <summary>Alpha of the three outlines' glow.</summary>
    public const float OutlineAlpha = 28f / 255f;

    AudioManager? Audio => audioManager ?? AudioManager.Instance;

    /// <summary>
    /// Selects world <paramref name="levelNumber"/> for the next session: its values become the
    /// current ones, its background, motes, rows, shadows and colours show, the map's title and
    /// checkmark follow. A number outside 1..13 hides every look and changes nothing else.
    /// Whether the world is open is the map's business, not this one's.
    /// </summary>
    public void SelectLevel(int levelNumber)
    {
        if (TabScenes.playSound && !LocalizationScript.dontPlaySound && !Transitions.isInTransition) Audio?.Play("WorldSelect");
        CloudMove.cloudMoved = 0;
        levelSelected = levelNumber;
        for (int field = 1; field <= WorldCount; field++)
        {
            BackgroundOf(field)?.SetActive(false);
            ParticleOf(field)?.SetActive(false);
            RowsOf(field)?.SetActive(false);
        }
        ChangeShadowsColorAndAlpha(blackScreen, "#000000", DefaultBlack);
        ChangeShadowsColorAndAlpha(edgeShadow1, "#000000", DefaultEdges);
        ChangeShadowsColorAndAlpha(edgeShadow2, "#000000", DefaultEdges);
        if (shadowsForBG != null)
        {
            shadowsForBG.Transform.LocalPosition = Vector3.Zero;
            shadowsForBG.Transform.LocalScale = new Vector3(1f, 1f, 0f);
        }
        if (RowOf(levelNumber) is WorldRow row) ApplyWorld(row);
        SetBarAndGemFrames();
    }

    void ApplyWorld(in WorldRow row)
    {
        int w = row.World;
        currentRockHP = RockHPOf(w);
        currentMaxRocks = RocksOf(w);
        currentOreMultiplier = OreMultiplierOf(w);
        currentXpMultiplier = XpMultiplierOf(w);
        BackgroundOf(row.BackgroundField)?.SetActive(true);
        ParticleOf(row.BackgroundField)?.SetActive(true);
        RowsOf(w)?.SetActive(true);
        if (wordlSelectedName != null) wordlSelectedName.Text = TitleOf(w);
        if (levelSelectedCheckmark != null && CheckmarkPosOf(w) is { } mark)
            UiPlace.SetLocalPosition(levelSelectedCheckmark.Transform, levelSelectedCheckmark.GetComponent<UiRect>(), mark.Transform.LocalPosition);
        if (row.Black != DefaultBlack) ChangeShadowsColorAndAlpha(blackScreen, "#000000", row.Black);
        if (row.Edges != DefaultEdges)
        {
            ChangeShadowsColorAndAlpha(edgeShadow1, "#000000", row.Edges);
            ChangeShadowsColorAndAlpha(edgeShadow2, "#000000", row.Edges);
        }
        if (shadowsForBG != null && row.ShadowScale > 0f)
        {
            shadowsForBG.Transform.LocalScale = new Vector3(row.ShadowScale, row.ShadowScale, 0f);
            shadowsForBG.Transform.LocalPosition = new Vector3(0f, row.ShadowY, 0f);
        }
        ChangeHexColorOfOutlines(row.Outline);
        ChangeHexColorOfTransition(row.Transition);
    }

    /// <summary>The map's title of world 1..13 in the current language ("World 1 - The Grass Fields", "Secret World - Chess Board").</summary>
    public static string TitleOf(int world)
    {
        if (world == SecretWorld) return LocalizationScript.secredWorld + " - " + LocalizationScript.chessboard;
        return LocalizationScript.world + " " + world.ToString(System.Globalization.CultureInfo.InvariantCulture) + " - " + NameOf(world);
    }

    /// <summary>The name of world 1..13 in the current language; empty for any other number.</summary>
    public static string NameOf(int world) => world switch
    {
        1 => LocalizationScript.theGrassFields,
        2 => LocalizationScript.theSahara,
        3 => LocalizationScript.theFrozenLand,
        4 => LocalizationScript.streetCorner,
        5 => LocalizationScript.underTheSea,
        6 => LocalizationScript.upInTheAir,
        7 => LocalizationScript.witchSwamp,
        8 => LocalizationScript.eruptingVolcano,
        9 => LocalizationScript.aToxicPlace,
        10 => LocalizationScript.aDigitalWorld,
        11 => LocalizationScript.outerSpace,
        12 => LocalizationScript.theDragonsLair,
        13 => LocalizationScript.chessboard,
        _ => "",
    };

    /// <summary>Background field 1..13 (13 the secret world's): world 2 shows field 3 and world 3 field 2.</summary>
    public SceneObject? BackgroundOf(int field) => field switch
    {
        1 => world1_bg, 2 => world2_bg, 3 => world3_bg, 4 => world4_bg, 5 => world5_bg, 6 => world6_bg, 7 => world7_bg,
        8 => world8_bg, 9 => world9_bg, 10 => world10_bg, 11 => world11_bg, 12 => world12_bg, 13 => worldSecret_bg, _ => null,
    };

    /// <summary>Particle field 1..13, paired with the background fields.</summary>
    public SceneObject? ParticleOf(int field) => field switch
    {
        1 => world1_Particle, 2 => world2_Particle, 3 => world3_Particle, 4 => world4_Particle, 5 => world5_Particle,
        6 => world6_Particle, 7 => world7_Particle, 8 => world8_Particle, 9 => world9_Particle, 10 => world10_Particle,
        11 => world11_Particle, 12 => world12_Particle, 13 => worldSecret_Particle, _ => null,
    };

    /// <summary>The tile rows world 1..13 plays on.</summary>
    public SceneObject? RowsOf(int world) => world switch
    {
        1 => grassRows, 2 => sandRows, 3 => snowRows, 4 => finalWorldRows, 5 => underwaterRows, 6 => skyRows, 7 => swampRows,
        8 => volcanoRows, 9 => toxicRows, 10 => matrixRows, 11 => spaceRows, 12 => world9Rows, 13 => chessRows, _ => null,
    };

    /// <summary>Where the map's checkmark sits with world 1..13 selected.</summary>
    public SceneObject? CheckmarkPosOf(int world) => world switch
    {
        1 => level1CheckmarkPos, 2 => level2CheckmarkPos, 3 => level3CheckmarkPos, 4 => level4CheckmarkPos, 5 => level5CheckmarkPos,
        6 => level6CheckmarkPos, 7 => level7CheckmarkPos, 8 => level8CheckmarkPos, 9 => level9CheckmarkPos,
        10 => level10CheckmarkPos, 11 => level11CheckmarkPos, 12 => level12CheckmarkPos, 13 => levelSecretCheckmarkPos, _ => null,
    };

    // --- Colours: hex texts with the alpha given apart ---

    /// <summary>A shadow's colour with alpha <paramref name="alpha"/>/255; a bad hex text is logged and changes nothing.</summary>
    public void ChangeShadowsColorAndAlpha(SceneObject? target, string hexColor, int alpha)
    {
        if (Parse(hexColor) is Color4 c) SetObjectColor(target, c.r, c.g, c.b, alpha / 255f);
    }

    /// <summary>The three outlines' glow in the world's colour, faint.</summary>
    public void ChangeHexColorOfOutlines(string hexColor)
    {
        if (Parse(hexColor) is not Color4 c) return;
        SetObjectColor(timesUpFrameOutline, c.r, c.g, c.b, OutlineAlpha);
        SetObjectColor(UPGRADESOutline, c.r, c.g, c.b, OutlineAlpha);
        SetObjectColor(QUORVANEOutline, c.r, c.g, c.b, OutlineAlpha);
    }

    /// <summary>The wipe's circle in the world's colour, opaque.</summary>
    public void ChangeHexColorOfTransition(string hexColor)
    {
        if (Parse(hexColor) is Color4 c) SetObjectColor(circleTransObject, c.r, c.g, c.b, 1f);
    }

    /// <summary>
    /// Colours an object's sprite, or else its interface picture or text; an object with neither,
    /// or none at all, is logged and left alone.
    /// </summary>
    public static void SetObjectColor(SceneObject? target, float r, float g, float b, float a)
    {
        if (target == null)
        {
            Log.Warning("SetObjectColor: the object reference is missing.");
            return;
        }
        var color = new Color4(r, g, b, a);
        if (target.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = color;
        else if (target.GetComponent<Graphic>() is { } graphic) graphic.Color = color;
        else Log.Warning(target.Name + " does not have a Renderer or UI Graphic component.");
    }

    /// <summary>An HTML colour text ("#RRGGBB"); null, with a warning, when it does not parse.</summary>
    static Color4? Parse(string hexColor)
    {
        if (Color4.TryParseHex(hexColor, out var c)) return c;
        Log.Warning("Invalid hex color: " + hexColor);
        return null;
    }
}
