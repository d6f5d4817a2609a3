/*
 * Carries the figures as init-only properties, so that WindowProbe can fill them in stages through
 * copies and WindowRun can pass them between processes as JSON; an unset figure stays 0.
 */
namespace Vantrel.Tools.Bench;

/// <summary>The benchmark's figures. docs/performance.md says how each is taken.</summary>
internal sealed record BenchReport
{
    public double UpdateP99Ms { get; init; }

    public double BytesPerFrame { get; init; }

    public int DrawCalls { get; init; }

    public double SoftwareFps { get; init; }

    public double StageLoadMs { get; init; }

    public double SaveMs { get; init; }

    public double StartToPlaySeconds { get; init; }

    public double PeakRssMb { get; init; }

    public double HeadlessSpeedup { get; init; }
}
