using Quorvane.Platform;

namespace Quorvane.Game;

/// <summary>The isometric placeholder field with the placeholder interface over it, shown until the game's screens exist.</summary>
public static class PlaceholderScene
{
    public static void Build(Scene scene)
    {
        PlaceholderField.Build(scene);
        PlaceholderUi.Build();
        PlaceholderCurrency.Build(scene);
        PlaceholderPhysics.Build(new SceneObject("PlaceholderPhysics"), WhiteSquare());
    }

    /// <summary>A plain 48-pixel square the physics demo tints.</summary>
    static Sprite WhiteSquare()
    {
        var img = new Image(48, 48);
        for (int y = 0; y < 48; y++)
            for (int x = 0; x < 48; x++) img.SetPixel(x, y, Color4.White);
        return Sprite.Whole(new Texture(img, "placeholder-square"));
    }
}
