namespace Quorvane.Game;

public partial class Tutorials
{
    /// <summary>Pair mark: the worlds and the mastery-point frames are shown together.</summary>
    public static bool didBothWorldAndMasteryAppear;

    /// <summary>Tutorial frames opened, in order (4: after the first session).</summary>
    public readonly List<int> FramesShown = new();

    /// <summary>Opens a tutorial frame over its dark backdrop; nothing while tutorials are switched off.</summary>
    public void TutorialPopUp(int tutBlockToAppear)
    {
        if (!shouldTutotialBlocksAppear) return;
        FramesShown.Add(tutBlockToAppear);
    }
}
