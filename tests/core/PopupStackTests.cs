/*
 * Checks the stack of popups that PopupManager keeps: which one is shown, which one takes input
 * and when its actions run. Closing takes time, so a popup on its way out and a new one can exist
 * together, and several tests act in just that interval. Open creates and opens a popup in one go,
 * while ClickBackdrop presses beside it and waits for the closing to finish.
 */
namespace Velmora.Tests;

public sealed class PopupStackTests
{
    private static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// The two excluded values don't stand for a popup; a new kind added to the enum without a
    /// template fails here.
    /// </summary>
    [Fact]
    public void EveryKindHasATemplate() => Assert.All(
        Enum.GetValues<PopupType>().Except([PopupType.PopupNone, PopupType.Max]),
        kind => Assert.NotNull(new PopupList().GetPopup(kind)));

    [Fact]
    public void ClosingTheTopPopupReopensTheOneBelowWithItsOwnBackdrop() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var lower = Open(PopupType.PopupCommonInfo).SetBlocking(touchBlock: false, show: true);
        var upper = Open(PopupType.PopupConnectionLost);
        // Opening a second time and creating a kind that is already on top must both leave the
        // same single popup.
        upper.BaseOpen();
        Assert.Same(upper, Popups.Create(PopupType.PopupConnectionLost));
        Assert.False(lower.MainView.IsActive);

        ClickBackdrop(game);
        Assert.True(upper.IsDestroyed);
        Assert.True(lower.MainView.IsActive);
        // The upper popup closed on this press, but the lower one was set up with touchBlock false
        // and must stay.
        ClickBackdrop(game);
        Assert.Same(lower, Popups.CurrentPopup);

        game.Click("BUTTON_OK");
        game.Pass(1);
        Assert.Equal(PopupType.PopupNone, Popups.CurrentPopupType);
        Assert.NotNull(game.Reachable(Session.StartButton));
    });

    /// <summary>
    /// A pressed button's action waits until the popup has closed, so nothing is recorded at first.
    /// Opening another popup of the same kind runs the waiting "ok" at once; the second press and
    /// Back must not add "close", and a late close of the first must not touch the second.
    /// </summary>
    [Fact]
    public void APopupOnItsWayOutTakesNoMorePressesAndIsNeverHandedOutAgain() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var actions = new List<string>();
        var first = Open(PopupType.PopupCommonYesNo).SetOKEvent(() => actions.Add("ok"));
        first.SetCloseEvent(() => actions.Add("close"));
        game.Click("BUTTON_YES");
        game.Click(Input.Pointer);
        game.Back();
        Assert.Empty(actions);

        var second = Open(PopupType.PopupCommonYesNo);
        Assert.Equal(["ok"], actions);
        first.OnEventClose();
        game.Pass(1);
        Assert.Equal(["ok"], actions);
        Assert.True(second.IsOpen);
    });

    [Fact]
    public void ALateCloseOfACoveredPopupLeavesTheTopOneAlone() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var covered = Open(PopupType.PopupCommonInfo);
        // With the back key disabled, Back can't close the top popup, so a loss of it could only
        // come from the covered one's close.
        var top = Open(PopupType.PopupConnectionLost).SetDisableBackKey();
        covered.OnEventClose();
        game.Back();
        game.Pass(1);
        Assert.True(covered.IsDestroyed);
        Assert.True(top.IsOpen);
    });

    /// <summary>
    /// The round without actions records nothing. The round with them closes from the top down, so
    /// the kinds appear in reverse order of opening.
    /// </summary>
    [Fact]
    public void ClosingAllRunsNoActionsUnlessAsked() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        var closed = new List<PopupType>();
        PopupType[] kinds = [PopupType.PopupCommonInfo, PopupType.PopupConnectionLost];
        foreach (var withActions in new[] { false, true })
        {
            foreach (var kind in kinds)
                Open(kind).SetCloseEvent(() => closed.Add(kind));
            Popups.CloseAllPopup(withActions);
            Assert.False(Popups.IsActive);
        }
        Assert.Equal(Enumerable.Reverse(kinds), closed);
    });

    /// <summary>
    /// During loading Back opens nothing. Afterwards it brings up the question: No only closes it,
    /// and Yes leads to the quit request, which is awaited rather than expected at once.
    /// </summary>
    [Fact]
    public void TheBackKeyAsksBeforeQuittingButNotWhileLoading() => Sandbox.Play(game =>
    {
        game.ReachTitle();
        UIManager.Instance.ShowLoading();
        game.Back();
        Assert.False(Popups.IsActive);
        UIManager.Instance.HideLoading();

        game.Back();
        game.Click("BUTTON_NO");
        Assert.False(Popups.IsActive || App.IsQuitRequested);
        game.Back();
        game.Click("BUTTON_YES");
        game.PassUntil(() => App.IsQuitRequested);
    });

    private static Popup Open(PopupType kind)
    {
        var popup = Popups.Create(kind)!;
        popup.BaseOpen();
        return popup;
    }

    private static void ClickBackdrop(Session game)
    {
        // A point near the corner, outside the popup's own view, so that the press lands on the
        // backdrop.
        game.Click(new Vector2(20, 20));
        game.Pass(1);
    }
}
