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
    }
}
