namespace Shared.MVVM;

/// <summary>The base of passive views, which have no model.</summary>
public class View : Component
{
    public virtual void Show()
    {
    }

    public virtual void Hide()
    {
    }
}
