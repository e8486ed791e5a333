/*
 * Announces a found artifact over the results frame. SetArtifactPopUp, run through the partial
 * method OpenFoundArtifactPopUp, clears what the previous opening left and then reads the flags in
 * Artifacts: the rarity flags choose frame, glow and word through Rarity, and the spawned flags
 * choose icon and name. Those flags must therefore be set before it runs. SetFoundArtifactFrameOff
 * hides only the two outer objects.
 */
namespace Quorvane.Game;

/// <summary>The found-artifact pop-up's objects, as the scene builds them.</summary>
public sealed class FoundArtifactPopUp
{
    public SceneObject artifactFoundFrameDark = null!, artifactNameAndTextPopUp = null!;
    public Label artifactFoundText = null!;
    public Label? closeText;
    public SceneObject greenBtn = null!, blueBtn = null!, redBtn = null!, yellowBtn = null!;
    public ParticleSystem? artifactGlowParticle;

    /// <summary>The artifact icons by artifact index (brick first).</summary>
    public readonly SceneObject?[] artifactPopUpIcons = new SceneObject?[36];
}

/// <summary>The pop-up that announces the artifact found in the session just ended.</summary>
public partial class SetMiningSceen
{
    public FoundArtifactPopUp? artifactPopUp;

    static readonly Color4 CommonGlowA = Color4.FromBytes(0x0A, 0x3C, 0x00), CommonGlowB = Color4.FromBytes(0x1A, 0x3A, 0x0E);
    static readonly Color4 RareGlowA = Color4.FromBytes(0x00, 0x04, 0x3C), RareGlowB = Color4.FromBytes(0x00, 0x16, 0x52);
    static readonly Color4 EpicGlowA = Color4.FromBytes(0x3C, 0x00, 0x03), EpicGlowB = Color4.FromBytes(0x52, 0x03, 0x00);
    static readonly Color4 LegendaryGlowA = Color4.FromBytes(0xD6, 0x9F, 0x00), LegendaryGlowB = Color4.FromBytes(0xC8, 0x8F, 0x00);

    /// <summary>Fills and shows the pop-up: rarity frame and glow, the artifact's icon and name.</summary>
    public void SetArtifactPopUp()
    {
        var p = artifactPopUp;
        if (p == null) return;
        // Closing leaves the rarity frame and the icon switched on, so both sets are cleared here;
        // otherwise an earlier green frame would still show beside a new blue one.
        p.greenBtn.SetActive(false);
        p.blueBtn.SetActive(false);
        p.redBtn.SetActive(false);
        p.yellowBtn.SetActive(false);
        for (int i = 0; i < 36; i++) p.artifactPopUpIcons[i]?.SetActive(false);

        string colourTag = "", rarity = "";
        // The four tests are separate: if several flags are set, each of their frames is shown,
        // while the glow and the word come from the last one tested.
        if (Artifacts.isCommon) Rarity(p, p.greenBtn, CommonGlowA, CommonGlowB, "<color=green>", LocalizationScript.common, ref colourTag, ref rarity);
        if (Artifacts.isRare) Rarity(p, p.blueBtn, RareGlowA, RareGlowB, "<color=blue>", LocalizationScript.rare, ref colourTag, ref rarity);
        if (Artifacts.isEpic) Rarity(p, p.redBtn, EpicGlowA, EpicGlowB, "<color=red>", LocalizationScript.epic, ref colourTag, ref rarity);
        if (Artifacts.isLegendary) Rarity(p, p.yellowBtn, LegendaryGlowA, LegendaryGlowB, "<color=yellow>", LocalizationScript.legendary, ref colourTag, ref rarity);

        string name = "";
        for (int i = 0; i < 36; i++)
        {
            // Each flagged artifact shows its icon, but the name is overwritten: with indexes 4
            // and 9 flagged, the text names 9.
            if (!Artifacts.SpawnedFlag(i)) continue;
            p.artifactPopUpIcons[i]?.SetActive(true);
            name = LocalizationScript.ArtifactName(i);
        }
        p.artifactFoundText.Text = "<wave = 5>" + LocalizationScript.artifactFound + "\n" + name + " - " + colourTag + rarity + "</wave>";
        p.artifactFoundFrameDark.SetActive(true);
        p.artifactNameAndTextPopUp.SetActive(true);
        Play("FoundArtifact");
    }

    static void Rarity(FoundArtifactPopUp p, SceneObject frame, Color4 glowA, Color4 glowB, string tag, string word,
        ref string colourTag, ref string rarity)
    {
        frame.SetActive(true);
        if (p.artifactGlowParticle != null)
        {
            p.artifactGlowParticle.StartColorA = glowA;
            p.artifactGlowParticle.StartColorB = glowB;
        }
        // Handed back by reference so the caller can build one text after all four tests; a
        // missing glow particle does not affect them.
        colourTag = tag;
        rarity = word;
    }

    /// <summary>The pop-up's close button: the results frame under it stays as it is.</summary>
    public void SetFoundArtifactFrameOff()
    {
        Play("UIClick1");
        if (artifactPopUp == null) return;
        artifactPopUp.artifactFoundFrameDark.SetActive(false);
        artifactPopUp.artifactNameAndTextPopUp.SetActive(false);
    }

    /// <summary>
    /// Without a body, calls to this partial method would be dropped and the pop-up would not open.
    /// </summary>
    partial void OpenFoundArtifactPopUp() => SetArtifactPopUp();
}
