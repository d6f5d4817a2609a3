using System.Collections;

namespace Vantrel.Tools.Sweep;

/// <summary>A screen that the sweep measures: the frames that open it from the last one, and what puts it away again.</summary>
internal sealed record SweepScreen(string Name, Func<IEnumerable> Open, Action? Close = null);
