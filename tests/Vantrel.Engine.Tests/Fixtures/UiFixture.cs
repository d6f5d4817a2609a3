using Vantrel.Engine.UI;

namespace Vantrel.Engine.Tests;

/// <summary>A host whose window has the reference size, so that a UI unit is a pixel, with one canvas.</summary>
public abstract class UiFixture : IDisposable
{
    private readonly DrawList _drawList = new();

    protected UiFixture()
    {
        Scenes.Add(Root);
    }

    protected HeadlessHost Host { get; } = new(new HostOptions { ScreenSize = (640, 1136) });

    protected RectNode Root { get; } = Canvas.Create("Canvas");

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected DrawList Draw()
    {
        Host.Step();
        _drawList.Build();
        return _drawList;
    }
}
