/*
 * Builds the whole game scene and checks that the buy button's caption follows the language, in
 * word and in font, before and after a switch.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Tree;

/// <summary>The node panel speaks the player's language on its buy button too.</summary>
public sealed class PanelCaptionTests : GameTest
{
    [Fact]
    public void The_buy_button_of_the_node_panel_reads_the_upgrade_word_in_the_language_font()
    {
        StartScene(scene => GameScene.Build(scene));
        Host.Step(3);
        var texts = Host.Scene.FindFirst<LocalizationScript>(includeInactive: true)!;
        var caption = Host.Scene.FindIncludingInactive(LocalizationScript.UpgradeButtonName)!.GetComponentInChildren<Label>(includeInactive: true)!;

        Assert.Equal("升级！", caption.Text);
        Assert.Same(texts.skillTreeName_text!.Font, caption.Font);

        // The expected word is looked up after the switch, and the last assertion rules out a
        // caption that simply stayed as it was.
        texts.languageNumber = 3;
        texts.CheckLanguage();
        Assert.Equal(LocalizationScript.Text("UPGRADE"), caption.Text);
        Assert.NotEqual("升级！", caption.Text);
    }
}
