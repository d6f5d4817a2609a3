namespace Vantrel.Engine.UI;

/// <summary>Keeps at most one of its toggles on. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    internal void Add(Toggle toggle)
    {
        _toggles.Add(toggle);
        if (toggle.IsOn)
        {
            TurnOffOthers(toggle);
        }
    }

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void TurnOffOthers(Toggle chosen)
    {
        foreach (var toggle in _toggles.FindAll(other => other != chosen))
        {
            toggle.IsOn = false;
        }
    }
}
