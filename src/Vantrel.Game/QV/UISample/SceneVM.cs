namespace UISample;

/// <summary>The base of the sample scenes. Each starts itself, and leaves without the game's routing and interlude.</summary>
public abstract class SceneVM<T, TModel> : VM<TModel>
    where T : SceneVM<T, TModel>
    where TModel : SceneModel, new()
{
    public Node? _bannerArea { get; init; }

    public required BaseButton _backBtn { get; init; }

    protected virtual string BackScene => SceneName.Top;

    protected override void OnStart() => InitAsync(new TModel()).Forget();

    protected override void Bind() => _prop.IsBannerArea.Subscribe(SetVisibleBannerArea).AddTo(this);

    protected override void SetEvent() => ExitOn(_backBtn, BackScene);

    /// <summary>Stays put when there is no such scene: the top menu leads back to one that this game does not have.</summary>
    protected virtual void Exit(string sceneName)
    {
        if (Templates.LoadScene(sceneName) is not null)
        {
            Scenes.Load(sceneName).Forget();
        }
    }

    protected virtual void SetVisibleBannerArea(bool isOn) => _bannerArea?.SetActive(isOn);

    protected void ExitOn(BaseButton button, string sceneName) => button.OnClick.Subscribe(_ => Exit(sceneName)).AddTo(this);
}
