namespace Vantrel.InGame;

/// <summary>What one container hides, its place in the tap tutorial and how large it docks.</summary>
public sealed class ContainerModel : Model
{
    public const string INGAME_HOLDER_DOCKING_SCALE_PARAM_KEY = "ingame_holder_docking_scale";
    public const float DEFAULT_HOLDER_DOCKING_SCALE = 1.5f;

    private readonly ReactiveProperty<bool> _isMystery;

    public ContainerModel(bool isMystery, int tutorialTapIndex)
    {
        var dockingScale = ParameterService.I.GetParam(INGAME_HOLDER_DOCKING_SCALE_PARAM_KEY);
        HolderDockingScale = dockingScale > 0 ? dockingScale : DEFAULT_HOLDER_DOCKING_SCALE;
        _isMystery = new ReactiveProperty<bool>(isMystery);
        TutorialTapIndex = tutorialTapIndex;
    }

    public ReadOnlyReactiveProperty<bool> IsMystery => _isMystery;

    /// <summary>The container's turn in the tap tutorial; it takes part when this is above 0.</summary>
    public int TutorialTapIndex { get; set; }

    public float HolderDockingScale { get; set; }

    /// <summary>Reveals a mystery container's colour.</summary>
    public void Unravel() => _isMystery.Value = false;
}
