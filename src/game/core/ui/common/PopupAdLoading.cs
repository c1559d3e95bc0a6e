namespace Velmora.Game.Core;

/// <summary>Waits for a rewarded video, and takes its OK path as soon as there is one.</summary>
public sealed class PopupAdLoading : PopupCommon
{
    protected override void Build() =>
        BuildWindow("POPUP_AD_LOADING_TITLE", "POPUP_AD_LOADING_DESC", UIModalLoading.Spinner(120));

    protected override void OnFrame()
    {
        if (AdNetworkManager.Instance.IsRewardedVideoReady())
            OnEventOK();
    }
}
