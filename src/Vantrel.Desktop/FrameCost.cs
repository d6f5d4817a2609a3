namespace Vantrel.Desktop;

/// <summary>What one frame in the window took.</summary>
/// <param name="Update">The simulation and the draw list.</param>
/// <param name="Drawing">
/// The renderer and the driver, until the frame was shown; in software, until it was handed over for shading, which includes
/// showing the frame before.
/// </param>
/// <param name="IsShown">Whether the frame is on the screen already; in software it shows during the next.</param>
public readonly record struct FrameCost(TimeSpan Update, TimeSpan Drawing, int DrawCalls, int Triangles, bool IsShown);
