namespace Shared.UI;

/// <summary>Opens the link that is clicked in the label of its node.</summary>
public class HyperlinkUI : Component, IPointerClickHandler
{
    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (Node.Require<Label>().LinkAt(pointer.Position) is { } url)
        {
            PlatformServices.Current.Links.Open(url);
        }
    }

    protected override void OnCreate() => Node.Require<Label>().RaycastTarget = true;
}
