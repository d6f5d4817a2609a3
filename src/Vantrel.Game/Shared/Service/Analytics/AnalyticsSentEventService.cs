/*
 * Mirrors a player table of sent event names in a set, so that lookups need no table scan. Init
 * must run before HasSent or Add, or names stored in earlier runs would look unsent and be stored
 * again.
 */
namespace Shared.Service;

/// <summary>Remembers, across restarts, which once-per-install events have been sent.</summary>
public sealed class AnalyticsSentEventService : Singleton<AnalyticsSentEventService>
{
    private readonly HashSet<string> _sentEventsCache = new(StringComparer.Ordinal);

    private static PlayerAnalyticsSentEventDAO Table => DBModel.I.Player.PlayerAnalyticsSentEvent;

    public void Init() => _sentEventsCache.UnionWith(Table.Values.Select(row => row.EventName));

    public bool HasSent(string eventName) => _sentEventsCache.Contains(eventName);

    public void Add(string eventName) => Add([eventName]);

    public void Add(IEnumerable<string> eventNames)
    {
        var added = new List<PlayerAnalyticsSentEventDTO>();
        foreach (var name in eventNames)
        {
            // False for a known name, so a repeat, even within one batch, makes no second row.
            if (_sentEventsCache.Add(name))
            {
                var row = new PlayerAnalyticsSentEventDTO { Id = Table.CreateIndex(), EventName = name };
                Table.Add(row);
                added.Add(row);
            }
        }

        // One save covers the whole batch, and none happens when nothing was new.
        if (added.Count > 0)
        {
            Table.Save(added);
        }
    }
}
