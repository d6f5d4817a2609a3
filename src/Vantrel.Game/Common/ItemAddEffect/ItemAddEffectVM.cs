/*
 * Queues fly-ins and plays them in the order of registration. Init has to come first, as Register
 * does nothing without a model. Play empties the queue, starts the flights at a fixed interval and
 * then waits for them, so flights may overlap. The callback of an entry runs after its flight, or
 * from Withdraw while the entry is still queued.
 */
namespace Vantrel.Common;

/// <summary>Plays the registered fly-ins one after another.</summary>
public sealed class ItemAddEffectVM : VM<ItemAddEffectModel>
{
    /// <summary>
    /// The destination is part of the key because an instance is created under the canvas of its
    /// destination.
    /// </summary>
    private readonly Dictionary<(ItemAddEffectType Type, RectNode Dest), ItemAddEffect> _effectsCache = [];

    public required Template<ItemAddEffect> _coinEffectPrefab { get; init; }

    public required Template<ItemAddEffect> _heartEffectPrefab { get; init; }

    public float _playInterval { get; init; } = 0.75f;

    public void Init()
    {
        // A repeated call keeps the model, and with it the queue.
        if (!HasModel)
        {
            Init(new ItemAddEffectModel());
        }
    }

    public void Register(ItemAddEffectData effect) => _prop?.RegisterEffect(effect);

    /// <summary>Completes a fly-in without playing it, unless a play has taken it already.</summary>
    public void Withdraw(ItemAddEffectData effect)
    {
        // If the entry is no longer in the queue, the callback is left to the play that took it.
        if (!HasModel || _prop.RemoveEffect(effect))
        {
            effect.OnComplete?.Invoke();
        }
    }

    /// <summary>Ends when everything that was registered before the call has landed.</summary>
    public async Task Play()
    {
        // ToArray settles the list of dead keys before the loop starts to change the dictionary.
        foreach (var key in _effectsCache.Keys.Where(key => !key.Dest.IsAlive()).ToArray())
        {
            _effectsCache.Remove(key);
        }

        // Taken out at once, so that a play that overlaps this one has only its own.
        ItemAddEffectData[] effects = [.. _prop?.Effects ?? []];
        // Effects exposes the model's own list, so the copy has to be made before this empties it.
        _prop?.ClearEffects();

        List<Task> flights = [];
        // The filter is lazy: each destination is tested when its turn comes, so one that dies
        // during the waits is skipped.
        foreach (var effect in effects.Where(effect => effect.DestIconRect.IsAlive()))
        {
            // Not awaited here, so the interval counts from start to start: three entries begin at
            // about 0, 0.75 and 1.5 seconds.
            flights.Add(PlayEffect(effect));
            await Wait.Seconds(_playInterval, DestroyToken);
        }

        foreach (var flight in flights)
        {
            await flight;
        }
    }

    private async Task PlayEffect(ItemAddEffectData effect)
    {
        var (getSe, inhaleSe) = effect.Type == ItemAddEffectType.Coin
            ? (SoundPath.SE_COIN_GET, SoundPath.SE_COIN_INHOLE)
            : (SoundPath.SE_ITEM_GET, SoundPath.SE_ITEM_INHOLE);
        await GetOrInstantiateEffect(effect.Type, effect.DestIconRect).Play(effect.DestIconRect, getSe, inhaleSe);
        effect.OnComplete?.Invoke();
    }

    private ItemAddEffect GetOrInstantiateEffect(ItemAddEffectType type, RectNode dest)
    {
        if (_effectsCache.TryGetValue((type, dest), out var cached))
        {
            return cached;
        }

        var template = type switch
        {
            ItemAddEffectType.Coin => _coinEffectPrefab,
            ItemAddEffectType.Heart => _heartEffectPrefab,
            _ => throw new NotImplementedException($"不正なアイテムタイプです: {type}"),
        };
        var instance = template.Instantiate(dest.GetInParents<Canvas>()?.Node);
        instance.Init();
        return _effectsCache[(type, dest)] = instance;
    }
}
