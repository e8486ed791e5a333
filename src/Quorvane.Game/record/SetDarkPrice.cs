namespace Quorvane.Game;

/// <summary>
/// A price icon of one metal or gem: each time it is shown it shows the normal picture "Image"
/// when that currency is already open to the player, the dark picture "darkIcon" otherwise.
/// </summary>
public partial class SetDarkPrice : Behaviour
{
    public SceneObject? originalObject, darkIcon;

    /// <summary>Set on ore icons; decides nothing.</summary>
    public bool isOre;

    /// <summary>Set on gem icons: only the gem flags are tested.</summary>
    public bool isGem;

    protected override void OnCreate()
    {
        originalObject = Transform.Find("Image")?.Object;
        darkIcon = Transform.Find("darkIcon")?.Object;
    }

    protected override void OnEnable()
    {
        bool available = IsAvailable();
        originalObject?.SetActive(available);
        darkIcon?.SetActive(!available);
    }

    /// <summary>Whether any currency flagged on the icon is open: gems by their purchase, metals by their rocks.</summary>
    public bool IsAvailable()
    {
        for (int i = 1; i <= 16; i++)
        {
            if (isGem ? GemFlag(i) && OreGemsAndCoins.GemUnlocked(i) : MetalFlag(i) && OreGemsAndCoins.MetalUnlocked(i)) return true;
        }
        return false;
    }
}
