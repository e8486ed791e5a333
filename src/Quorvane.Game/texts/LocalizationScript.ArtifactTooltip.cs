namespace Quorvane.Game;

// The artifact panel: the artifact's icon, name, effect and find chance per rock.
public partial class LocalizationScript
{
    /// <summary>The artifact panel's icons, one per artifact in index order; set in the scene.</summary>
    public SceneObject?[] tooltipIcons = new SceneObject?[Artifacts.ArtifactCount];

    /// <summary>
    /// Shows artifact <paramref name="artifactType"/>'s icon alone and writes its name, then its
    /// effect and <paramref name="dropChance"/> (a fraction) in percent in the current language.
    /// With no language set only the icon and the name change.
    /// </summary>
    public void SetArtifactTooltipText(int artifactType, float dropChance)
    {
        float percent = dropChance * 100f;
        foreach (var icon in tooltipIcons) icon?.SetActive(false);
        if ((uint)artifactType < (uint)tooltipIcons.Length) tooltipIcons[artifactType]?.SetActive(true);
        bool known = (uint)artifactType < Artifacts.ArtifactCount;
        if (known) SetText(artifactName, ArtifactName(artifactType));
        int language = NodeLanguage();
        if (language < 0) return;
        if (known) SetText(artifactDescrption, ArtifactEffect(artifactType, language));
        SetText(artifactDropChance, string.Format(Row("artifactChance")[language], percent.ToString(ArtifactChanceFormat(artifactType))));
    }

    /// <summary>Decimals of the chance line by the artifact's group: common 3, rare 4, epic 5 (the necklace and the flask 7), legendary 6.</summary>
    static string ArtifactChanceFormat(int artifact) => artifact switch
    {
        >= 0 and <= 11 => "F3",
        >= 22 and <= 26 or 29 => "F5",
        27 or 28 => "F7",
        >= 30 and <= 35 => "F6",
        _ => "F4",
    };

    /// <summary>The effect of artifact 0..35 in <paramref name="language"/>, with its constants; a text without values as it stands.</summary>
    static string ArtifactEffect(int artifact, int language)
    {
        string Fill(string key, params string[] values) => string.Format(Row(key)[language], values);
        string Fixed(string key) => Row(key)[language];
        return artifact switch
        {
            0 => Fill("artifactEffect0", Whole(brickCountTotal)),
            1 => Fill("artifactEffect1", Whole(coolRockCountTotal)),
            2 => Fill("artifactEffect2", Whole(acornCountTotal)),
            3 => Fixed("artifactEffect3"),
            4 => Fill("artifactEffect4", Whole(satchelCountTotal)),
            5 => Fill("artifactEffect5", Whole(crystalCountTotal)),
            6 => Fixed("artifactEffect6"),
            7 => Fill("artifactEffect7", Whole(hourglassTime)),
            8 => Fill("artifactEffect8", General(compassChanceAdd)),
            9 => Fill("artifactEffect9", General(boxingGloveMultiplier)),
            10 => Fill("artifactEffect10", General(magnetChanceAdd)),
            11 => Fill("artifactEffect11", General(wandMultiplier)),
            12 => Fill("artifactEffect12", General(zonicRingChance)),
            13 => Fill("artifactEffect13", General(knifeMultiplier)),
            14 => Fill("artifactEffect14", General(swordMultiplier)),
            15 => Fill("artifactEffect15", General(axeInstaChance)),
            16 => Fill("artifactEffect16", General(fistCritDoubleChance)),
            17 => Fixed("artifactEffect17"),
            18 => Fixed("artifactEffect18"),
            19 => Fill("artifactOreMultiplier", General(goldRingMultiplier)),
            20 => Fill("artifactEffect20", General(arrowDamage * 100f)),
            21 => Fill("artifactEffect21", General(creeperExplosionIncrease * 100f)),
            22 => Fill("artifactEffect22", Whole(detonatorCountTotal)),
            23 => Fill("artifactEffect23", Whole(starCountTotal)),
            24 => Fixed("artifactEffect24"),
            25 => Fill("artifactEffect25", General(map1healthReduction * 100f), Whole(map1moreMaxRocks)),
            26 => Fill("artifactEffect26", General(map2worldMultiplierIncrease * 100f)),
            27 => Fill("artifactOreMultiplier", General(necklaseMultiplier)),
            28 => Fill("artifactEffect28", General(estusFlaskDoubleChance)),
            29 => Fill("artifactEffect29", General(blueRingChance)),
            30 => Fixed("artifactEffect30"),
            31 => Fixed("artifactEffect31"),
            32 => Fixed("artifactEffect32"),
            33 => Fill("artifactEffect33", General(gemRingChance)),
            34 => Fixed("artifactEffect34"),
            35 => Fill("artifactEffect35", General(cookieMultiplierOre), General(cookieMultiplierXP), General(cookieMultiplierGem)),
            _ => "",
        };
    }
}
