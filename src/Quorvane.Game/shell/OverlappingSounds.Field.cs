namespace Quorvane.Game;

public partial class OverlappingSounds : Behaviour
{
    // Start time of each field one-shot; a second call at the same instant is dropped.
    float pickaxeHitTime = -1f, rockBreakTime = -1f, swiftTime = -1f;

    /// <summary>Pickaxe hits actually started.</summary>
    public int PickaxeHitStarts { get; private set; }

    /// <summary>Rock breaks actually started.</summary>
    public int RockBreakStarts { get; private set; }

    /// <summary>Swift swings actually started.</summary>
    public int SwiftStarts { get; private set; }

    /// <summary>The pickaxe hit; at most one start per instant of game time. The number has no effect.</summary>
    public void PlaySound(int soundNumber, float currentTime)
    {
        if (currentTime == pickaxeHitTime) return;
        pickaxeHitTime = currentTime;
        PickaxeHitStarts++;
    }

    /// <summary>The rock break; at most one start per instant of game time. The number has no effect.</summary>
    public void PlaySoundRockBreaking(int soundNumber, float currentTime)
    {
        if (currentTime == rockBreakTime) return;
        rockBreakTime = currentTime;
        RockBreakStarts++;
    }

    /// <summary>The swift-pickaxe swing; at most one start per instant of game time.</summary>
    public void PlaySwiftSound(float currentTime)
    {
        if (currentTime == swiftTime) return;
        swiftTime = currentTime;
        SwiftStarts++;
    }
}
