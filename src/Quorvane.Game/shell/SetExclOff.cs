namespace Quorvane.Game;

/// <summary>Hovering clears "new" marks: an artifact slot's marks in both artifact views, or this object's own marks.</summary>
public class SetExclOff : Behaviour, IPointerEnterHandler
{
    public bool isArtfactHover;
    public int artifactHoverNumber;
    public Artifacts? artifactScript;

    protected override void OnCreate()
    {
        if (isArtfactHover) artifactScript ??= Scene.Find("Artifacts")?.GetComponent<Artifacts>();
    }

    public void OnPointerEnter(PointerEvent e)
    {
        if (isArtfactHover)
        {
            artifactScript?.SetExclOff(artifactHoverNumber);
            return;
        }
        // Direct children only: a mark inside a child belongs to that child.
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (child.Name.Contains("mark", StringComparison.Ordinal)) child.SetActive(false);
        }
    }
}
