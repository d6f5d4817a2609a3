namespace Vantrel.Common;

/// <summary>The fly-ins that wait for the next play, in the order in which they were registered.</summary>
public sealed class ItemAddEffectModel : Model
{
    private readonly List<ItemAddEffectData> _effects = [];

    public IReadOnlyList<ItemAddEffectData> Effects => _effects;

    public void RegisterEffect(ItemAddEffectData effect) => _effects.Add(effect);

    public bool RemoveEffect(ItemAddEffectData effect) => _effects.Remove(effect);

    public void ClearEffects() => _effects.Clear();
}
