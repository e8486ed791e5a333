namespace Quorvane.Game;

public partial class Worlds
{
    /// <summary>All four key pieces are bought: world 12 can be bought.</summary>
    public static bool isAll4KeyPiecesUnlocked;

    /// <summary>Places the bar and gem counter frames for the selected world; the world map fills this in.</summary>
    public void SetBarAndGemFrames() { }

    /// <summary>Redraws world 12's key-piece icons (with the world map) and notes whether all four are bought.</summary>
    public void CheckFinalWorldKeys()
    {
        isAll4KeyPiecesUnlocked = SkillTree.keyPiecesPurchased >= 4;
    }
}
