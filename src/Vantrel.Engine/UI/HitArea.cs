namespace Vantrel.Engine.UI;

/// <summary>An invisible rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    protected override void Paint(Painter painter)
    {
    }
}
