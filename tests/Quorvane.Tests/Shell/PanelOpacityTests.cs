/*
 * Looks up each panel by a path whose first part is found by name in the scene and whose optional
 * second part is a child of it. Opacity is checked twice, in the image's tint and in the sprite's
 * own pixels, because either one can let the screen below show through.
 */
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Shell;

/// <summary>A panel over a screen hides that screen: no title or button of the screen below shows through its text.</summary>
public sealed class PanelOpacityTests : ShellFixture
{
    [Theory]
    [InlineData("EpilepsyFrame/Panel")]
    [InlineData("SteamDeckWarningPopUp/Panel")]
    [InlineData("SettingsFrame/Panel")]
    [InlineData("ResetFrame/Panel")]
    [InlineData("CreditsFrame/Panel")]
    [InlineData("tutFrame_firstTimelaying")]
    [InlineData("tutFrame_afterFirstSession")]
    [InlineData("TimesUpFrameAnim")]
    public void Every_panel_is_drawn_opaque(string path)
    {
        StartGame();
        var parts = path.Split('/');
        var o = Named(parts[0]);
        if (parts.Length > 1) o = o.Transform.Find(parts[1])!.Object;
        var image = o.GetComponent<UiImage>()!;
        Assert.Equal(1f, image.Color.a);
        var sprite = image.Sprite!;
        // Samples the middle of the sprite's rectangle within its texture, away from edges that
        // may be rounded or soft.
        var centre = sprite.Texture.Image.GetPixel((int)(sprite.Rect.X + sprite.Rect.Width / 2), (int)(sprite.Rect.Y + sprite.Rect.Height / 2));
        Assert.Equal(1f, centre.a, 2);
    }
}
