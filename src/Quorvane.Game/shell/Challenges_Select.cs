namespace Quorvane.Game;

/// <summary>An entry of the challenges tab: clicking it moves the one selection mark onto it. No challenge is tracked.</summary>
public sealed class Challenges_Select : Behaviour
{
    public SceneObject? selectedChallengeIcon;

    /// <summary>Shows the mark, makes it a child of this entry and sets it just above the entry.</summary>
    public void SelectChallenge()
    {
        if (selectedChallengeIcon == null) return;
        selectedChallengeIcon.SetActive(true);
        var t = selectedChallengeIcon.Transform;
        t.SetParent(Transform, keepWorld: true);
        var p = Transform.Position;
        t.Position = new Vector3(p.X, p.Y + 0.22f, p.Z);
    }
}
