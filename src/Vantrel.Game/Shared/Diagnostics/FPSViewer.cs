namespace Shared.Utility;

/// <summary>Marks a frame-rate label, which players must not see: its object removes itself as it is created.</summary>
public sealed class FPSViewer : Component
{
    protected override void OnCreate()
    {
        Node.SetActive(false);
        Node.Destroy();
    }
}
