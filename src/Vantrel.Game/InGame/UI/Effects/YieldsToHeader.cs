namespace Vantrel.InGame;

/// <summary>Fades a part of the HUD out while the header has slid into its place.</summary>
public sealed class YieldsToHeader : Component
{
    private const float FadesPerSecond = 6f;

    public required CanvasGroup _cg { get; init; }

    protected override void OnUpdate()
    {
        var target = GlobalUI.Required.Header.Node.ActiveSelf ? 0f : 1f;
        _cg.Alpha = Maths.MoveTowards(_cg.Alpha, target, FadesPerSecond * Clock.DeltaTime);
    }
}
