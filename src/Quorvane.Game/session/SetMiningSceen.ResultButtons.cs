namespace Quorvane.Game;

/// <summary>The results frame's two ways on, and the advertising at the session's end.</summary>
public partial class SetMiningSceen
{
    public Transitions? transitionsScript;

    partial void StartResultsFrame() => StartRoutine(OpenTimeIsOutFrame());

    // The found-artifact frame over it closes with it, backdrop and panel.
    partial void HideResultsFrame()
    {
        results?.timesUpFrame.SetActive(false);
        artifactPopUp?.artifactFoundFrameDark.SetActive(false);
        artifactPopUp?.artifactNameAndTextPopUp.SetActive(false);
    }

    /// <summary>Back to the upgrade screen behind a black interstitial.</summary>
    public void Upgrades_BTN()
    {
        // A second press during the wipe would start a second wipe and ask for a second advert.
        if (Transitions.IsBusy) return;
        Ads.ShowBlackInterstitial();
        Transitions.isMiningSessionTransition_upgrades = true;
        StartTransition();
    }

    /// <summary>A new session in the same world, behind a black interstitial and a box ad.</summary>
    public void QuorvaneBTN()
    {
        if (Transitions.IsBusy) return;
        Ads.ShowBlackInterstitial();
        Ads.ShowBoxAd();
        Transitions.isMiningSessionTransition_qrv = true;
        StartTransition();
    }

    public void ShowTimeIsOutInterstitial()
    {
        Ads.ShowWhiteInterstitial();
        Ads.ShowBoxAd();
    }

    void StartTransition()
    {
        (transitionsScript ?? Transitions.Instance)?.StartTransition(true);
    }
}
