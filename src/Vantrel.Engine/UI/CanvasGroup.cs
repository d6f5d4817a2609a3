namespace Vantrel.Engine.UI;

/// <summary>Fades everything on and below its node, and can take it all out of the pointer's reach.</summary>
public sealed class CanvasGroup : UiComponent
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>What the groups on a node and above it come to together.</summary>
    internal static (float Alpha, bool Interactable, bool BlocksRaycasts) Combined(Node? node)
    {
        var (alpha, interactable, blocks) = (1f, true, true);
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<CanvasGroup>() is { Enabled: true } group)
            {
                alpha *= group.Alpha;
                interactable &= group.Interactable;
                blocks &= group.BlocksRaycasts;
            }
        }

        return (alpha, interactable, blocks);
    }
}
