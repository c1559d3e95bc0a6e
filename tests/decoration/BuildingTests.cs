/*
 * Plays the decoration of rooms through the interface: offers, prices, variants, story scenes, the
 * reward and the move to the next room. A build goes from the card to dropping its icon in the
 * room, then to a variant, and is paid when applied; the tests stop at different points of that
 * path. SaveRoom prepares a room in which just the given objects are unbuilt, so a test can start
 * right before the step it needs. Results are read from the saved variant, the sprite's picture,
 * the balance and the open popup.
 */
using static Velmora.Playtest.Session;

namespace Velmora.Tests;

public sealed class BuildingTests
{
    /// <summary>
    /// Indices of objects in the first room. The lamp is never bought by itself: it takes the
    /// variant of the armchair, so it is left out of the prices below.
    /// </summary>
    private const int Walls = 2, Sofa = 5, Armchair = 11, ReadingLamp = 12, CatBed = 15;

    private static readonly Vector2 OnTheSofa = new(640, 290);

    private static PlayerDataManager Player => PlayerDataManager.Instance;

    [Fact]
    public void ANewPlayerDecoratesTheFirstRoomAndIsPaid()
    {
        using var sandbox = new Sandbox();
        sandbox.Run(game =>
        {
            game.ReachFirstScene();
            // Two scenes come before the tutorial hands over the first build.
            game.SkipScene();
            game.SkipScene();
            Assert.True(Room.isActiveTutorial);
            Assert.Equal([0], Offers);
            game.Build(0);
            game.Pass(1.5f);
            // The story scene opens after the build, and while it runs the offered buttons have to
            // stay hidden.
            Assert.Equal((PopupType.PopupEpisodeDialog, false), (game.Popup, Room.OfferedButtons.Any(b => b.Node.IsActive)));
            game.SkipScene();
            Assert.Equal([1, 2], Offers);
            game.Build(1, variant: 2);
            game.SkipScene();
            game.Build(2, variant: 3);
            game.SkipScene();
            // The coins of a new player pay for exactly these first builds.
            Assert.Equal(0, Player.SoftCoin);
            Assert.True(RunUITotorial.IsActiveTutorial);
        });
        sandbox.Run(game =>
        {
            game.ReachRoom(() => Prefs.Delete("002-Started"));
            // A new session on the same sandbox must show the variants chosen in the last one.
            Assert.Equal(("floor:2", "walls:3"), (LookOf(1), LookOf(2)));
            Player.IncreaseSoftCoin(10000);
            // Builds whatever is offered last until nothing is left, which also shows that no
            // object is unreachable. The variant runs from 1 to 3: index 5 gives 5 % 3 + 1 = 3.
            while (Offers is [.., var last])
            {
                Assert.InRange(Offers.Length, 1, 3);
                game.Build(last, variant: last % 3 + 1);
                game.SkipScene();
            }
            var balance = Player.SoftCoin;
            // Range(3, 13) covers 3 to 15, because 0, 1 and 2 were paid for in the first session.
            var prices = Enumerable.Range(3, 13).Where(index => index != ReadingLamp)
                .Sum(index => EpisodePrefab.GetProbPrice(1, index));
            Assert.Equal(10000 - prices, balance);
            Assert.Equal(BuildUpManager.GetSavedBuildIndex(1, Armchair), BuildUpManager.GetSavedBuildIndex(1, ReadingLamp));

            game.Click("POPUP_REWARD_CLAIM");
            // Claiming adds 100 coins and unlimited hearts, but the played room stays 1 until the
            // next one is entered in the picker.
            Assert.Equal((balance + 100, true, 1), (Player.SoftCoin, Player.IsUnlimitHeart(), Player.PlayingEpisodeNo));
            game.Click("POPUP_RATING_LATER");
            game.Click("Enter");
            game.Pass(1);
            Assert.Equal((2, 2, 1f), (BuildUpManager.EpisodeNo, Player.PlayingEpisodeNo, Sound.MusicVolume));
            Assert.Equal(PopupType.PopupEpisodeDialog, game.Popup);
        });
    }

    [Fact]
    public void ACleanUpWhoseSceneIsSkippedAtOnceStillOffersTheNextBuilds() => Sandbox.Play(game =>
    {
        game.ReachFirstScene();
        game.SkipScene();
        game.SkipScene();
        game.Build(0);
        // The skip button is pressed as soon as it can be reached, without the waits of an
        // ordinary skip, so the end of the scene and the end of the clean-up come close together.
        game.PassUntil(() => game.Reachable("DIALOG_SKIP") is not null);
        game.Click(ScreenPointOf(game.Reachable("DIALOG_SKIP")!));
        game.Pass(1.5f);
        Assert.Equal([1, 2], Offers);
        Assert.All(Room.OfferedButtons, button => Assert.True(button.Node.IsActive));
    });

    [Fact]
    public void ABuildNeedsItsPriceAndIsPaidOnlyWhenApplied() => Sandbox.Play(game =>
    {
        // The cat bed stays unbuilt too, so building the sofa doesn't complete the room and bring
        // up the reward.
        game.ReachRoom(() => SaveRoom(1, 1, unbuilt: [Sofa, CatBed]));
        var price = EpisodePrefab.GetProbPrice(1, Sofa);
        // Leaves price - 1 coins, one too few.
        Player.DecreaseSoftCoin(Player.SoftCoin - price + 1);
        var card = game.OpenBuildCard(Sofa);
        game.DropIcon(card);
        // The drop is refused: the card stays in its drag step, and a message tells what is
        // needed.
        Assert.True(card.IsInDragStep && game.Shows("You need"));
        Assert.NotEqual(Palette.Ink, InkOfPrice(card));

        // Now the balance equals the price exactly, which has to be enough.
        Player.IncreaseSoftCoin(1);
        game.Back();
        card = game.OpenBuildCard(Sofa);
        Assert.Equal(Palette.Ink, InkOfPrice(card));
        game.DropIcon(card);
        game.Click("Variant2");
        // The chosen variant is only a preview, so the picture changes while the balance doesn't.
        // Cancelling brings back picture 0, the unbuilt look.
        Assert.Equal(("sofa:2", price), (LookOf(Sofa), Player.SoftCoin));
        game.Click("Cancel");
        Assert.Equal(("sofa:0", price), (LookOf(Sofa), Player.SoftCoin));

        game.Build(Sofa, variant: 3);
        Assert.Equal((3, 0), (BuildUpManager.GetSavedBuildIndex(1, Sofa), Player.SoftCoin));
    });

    [Fact]
    public void APressOnOrJustBesideABuiltObjectChangesItsLookForFree() => Sandbox.Play(game =>
    {
        game.ReachRoom(() => SaveRoom(1, 1, unbuilt: CatBed));
        var balance = Player.SoftCoin;
        (Vector2 Point, int Index)[] presses = [(OnTheSofa, Sofa), (new(428, 250), Sofa), (new(890, 560), Walls)];
        foreach (var (point, index) in presses)
        {
            // One above the saved variant is always a change. The sofa is pressed twice, once on
            // it and once just beside it, so the second round must start from what the first one
            // saved.
            var variant = BuildUpManager.GetSavedBuildIndex(1, index) + 1;
            game.Click(point);
            game.Click($"Variant{variant}");
            game.Click("Apply");
            game.Pass(1.2f);
            Assert.Equal(variant, BuildUpManager.GetSavedBuildIndex(1, index));
        }
        // A change of look costs nothing and opens no scene or reward.
        Assert.Equal((balance, PopupType.PopupNone), (Player.SoftCoin, game.Popup));
    });

    [Fact]
    public void TheBackKeyDoesOneThingAtATime() => Sandbox.Play(game =>
    {
        game.ReachRoom(() => SaveRoom(1, 1, unbuilt: [Sofa, CatBed]));
        game.DropIcon(game.OpenBuildCard(Sofa));
        // The back key first cancels an open variant menu, then in the second part puts away a
        // card in its drag step, and only with nothing open asks the yes-or-no question. Each
        // press may undo one layer.
        game.Back();
        Assert.Equal(("sofa:0", false, PopupType.PopupNone), (LookOf(Sofa), Room.episodeSelectObjectMenu.IsShow, game.Popup));

        var card = game.OpenBuildCard(Sofa);
        game.Back();
        Assert.Equal((false, PopupType.PopupNone), (card.IsInDragStep, game.Popup));

        game.Back();
        Assert.Equal(PopupType.PopupCommonYesNo, game.Popup);
    });

    [Fact]
    public void ARoomWithoutAStoryStillGivesTheInterfaceBackAndPays() => Sandbox.Play(game =>
    {
        game.ReachRoom(() => SaveRoom(1, 1, unbuilt: [0, CatBed]));
        // Cleared after the room is reached, because loading the tables would fill the list again.
        ServerDataTable.Instance.m_listTableEpisodeDialog.Clear();
        game.Build(0);
        game.Pass(1.5f);
        // Zero is the place of the anchor when the interface is shown, so it must have come back
        // without a scene to trigger it.
        Assert.Equal(Vector2.Zero, Room.AnchorBottomRight.AnchoredPosition);

        game.Build(CatBed);
        game.Click("POPUP_REWARD_CLAIM");
        Assert.True(Player.IsUnlimitHeart());
    });

    [Fact]
    public void ASceneTypesEachLineOnceAndSkippingItStopsNothingElse() => Sandbox.Play(game =>
    {
        game.ReachFirstScene();
        game.PassUntil(() => game.Shows("Quay Street"));
        var line = Stage.FindAll<Label>().First(label => label.Text.Contains("Quay Street"));
        game.PassUntil(() => line.VisibleCharacters == line.Text.Length);
        // The line is complete, so this press moves on to the next one.
        game.Click(OnTheSofa);
        game.PassUntil(() => line.VisibleCharacters == 1);
        game.Pass(1);
        // About 20 characters a second after the first one. A line typed by two routines at once
        // would be outside this range.
        Assert.InRange(line.VisibleCharacters, 20, 22);
        // This press comes while the line is still being typed, so it completes the text and must
        // not move on.
        game.Click(OnTheSofa);
        Assert.Equal((true, line.Text.Length), (line.Text.StartsWith("The door handle"), line.VisibleCharacters));

        // An unrelated tween of 60 seconds shows that skipping ends the scene's own animations
        // only.
        var other = Tween.Value(0, 1, 60, _ => { });
        game.SkipScene();
        Assert.True(other.IsPlaying);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRatingAfterTheFirstRoomGoesToTheStoreAndThenToThePicker(bool isReviewReady) => Sandbox.Play(game =>
    {
        var store = new RecordingStore(isReviewReady);
        // One object takes the place of both the browser and the review service, so a single list
        // shows which way the rating went.
        game.ReachLobby(options: new()
        {
            Prepare = () => SaveRoom(1, 1, unbuilt: CatBed),
            Services = services => services with { Browser = store, Review = store },
        });
        game.Build(CatBed);
        game.SkipScene();
        game.Click("POPUP_REWARD_CLAIM");
        game.Click("POPUP_RATING_BUTTON");
        game.Pass(1);

        // With a ticket the review flow is launched; without one the store page opens instead.
        // Both ways must end at the picker.
        Assert.Equal(isReviewReady ? ["review"] : [UIManager.StoreURL], store.Opened);
        Assert.Equal(PopupType.PopupSelectEpisode, game.Popup);
    });

    /// <summary>
    /// The price is the label made up of digits only. All is also true for an empty text, so an
    /// empty label on the card would make Single throw.
    /// </summary>
    private static Color InkOfPrice(BuildButtonEvent card) =>
        card.Node.GetAllInChildren<Label>().Single(label => label.Text.All(char.IsAsciiDigit)).Color;

    /// <summary>
    /// The picture's name joins the object and its variant, as in "sofa:2", with 0 for the unbuilt
    /// look.
    /// </summary>
    private static string? LookOf(int index) => Room.episodePrefab!.GetData(index)!.target!.Require<Sprite>().Picture?.Name;

    private sealed class RecordingStore(bool isReviewReady) : IBrowser, IStoreReview
    {
        public List<string> Opened { get; } = [];

        public void Open(string address) => Opened.Add(address);

        /// <summary>
        /// Answers at once, inside the call; a null ticket means that no review can be shown.
        /// </summary>
        public void RequestFlow(Action<string?> completed) => completed(isReviewReady ? "ticket" : null);

        public void LaunchFlow(string ticket, Action completed)
        {
            Opened.Add("review");
            completed();
        }
    }
}
