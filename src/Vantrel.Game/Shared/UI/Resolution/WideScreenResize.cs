namespace Shared.UI;

/// <summary>Makes a canvas that scales by width scale by height instead, if it is created on a wide screen.</summary>
public sealed class WideScreenResize : Component
{
    /// <summary>The height over the width below which a screen counts as wide.</summary>
    public float WideScreenJudgeRate { get; init; } = GlobalParameter.ScreenSize.Y / GlobalParameter.ScreenSize.X;

    protected override void OnCreate()
    {
        if (Screen.Size.Y / Screen.Size.X < WideScreenJudgeRate)
        {
            Node.Get<CanvasScaler>()?.Match = 1f;
        }
    }
}
