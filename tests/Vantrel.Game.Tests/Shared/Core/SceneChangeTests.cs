/*
 * Drives SceneRouter and the Interlude cover through scene changes on a headless game. The
 * constructor registers a scene whose builder notes the number of its context in _visited, then
 * loads room 1 and lets a second pass, so each test starts with [1] and a settled scene. Later
 * entries show which loads really built a scene, and in what order.
 */
namespace Vantrel.Game.Tests;

public sealed class SceneChangeTests : IDisposable
{
    private const string SceneName = "Room";

    private readonly HeadlessGame _game = HeadlessGame.WithServices();
    private readonly List<int> _visited = [];

    public SceneChangeTests()
    {
        Templates.RegisterScene(SceneName, () =>
        {
            _visited.Add(SceneRouter.GetContext<RoomContext>()!.Number);
            var root = new Node();
            PersistentObjects.AddTo(root);
            return root.Add<RoomVM>().Node;
        });
        SceneRouter.Load(new RoomContext(1));
        _game.Run(1f);
    }

    private static Interlude Cover => GlobalUI.Required.Interlude;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondExitDuringTheFadeReplacesTheFirstUnderAFullCover()
    {
        MessageBroker.Publish<ISceneContext>(new RoomContext(2));
        _game.Run(0.1f);
        // Published 0.1 seconds into the change to room 2, so room 2 must never be built and the
        // list goes from 1 straight to 3.
        MessageBroker.Publish<ISceneContext>(new RoomContext(3));

        _game.RunUntil(() => _visited.Count > 1);
        // RunUntil stops once the new room has been built, which is the moment the cover has to
        // hide the swap.
        Assert.InRange(Cover._cg.Alpha, 0.9f, 1f);

        _game.Run(2f);
        Assert.Equal([1, 3], _visited);
        Assert.False(Cover.Node.ActiveSelf);
        // The builder calls AddTo for every room, and still there may be only one GlobalUI.
        Assert.Single(Scenes.FindAll<GlobalUI>());
    }

    [Fact]
    public void TheCaptionDoesNotCreepAndAHideCancelsAShow()
    {
        var restY = Cover._loadingTxtRect.AnchoredPosition.Y;
        // Three equal rounds would add up any drift of the caption, and the last one hides the
        // cover only 0.1 seconds after the show began.
        foreach (var shownFor in (float[])[0.8f, 0.8f, 0.8f, 0.1f])
        {
            Cover.Show(force: false).Forget();
            _game.Run(shownFor);
            _game.Finish(Cover.Hide(force: false));

            Assert.False(Cover.Node.ActiveSelf || Cover.IsPlaying);
            Assert.InRange(Cover._loadingTxtRect.AnchoredPosition.Y, restY, restY + 10f);
        }
    }

    [Fact]
    public void AReloadKeepsTheContextAndACancelledLoadKeepsTheScene()
    {
        SceneRouter.Reload();
        _game.Step();
        Assert.Equal([1, 1], _visited);

        using var cancellation = new CancellationTokenSource();
        var load = SceneRouter.LoadAsync(SceneName, cancellation.Token, Wait.Seconds(1f));
        cancellation.Cancel();
        _game.Run(2f);

        Assert.True(load.IsCanceled);
        Assert.Equal([1, 1], _visited);
        // The load was by name and brought no context. Cancelling it leaves the scene standing but
        // does not bring the context of room 1 back.
        Assert.Null(SceneRouter.GetContext<RoomContext>());
    }

    private sealed record RoomContext(int Number) : ISceneContext
    {
        /// <summary>
        /// The class name is needed, since a bare SceneName would mean this property and call
        /// itself without end.
        /// </summary>
        public string SceneName => SceneChangeTests.SceneName;
    }

    private sealed class RoomModel : SceneModel;

    private sealed class RoomVM : SceneVM<RoomModel>;
}
