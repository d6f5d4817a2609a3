namespace QV.Capture;

/// <summary>Marks an object whose children are to be captured one by one. It does nothing by itself.</summary>
public sealed class ScreenMultiCapture : Component;
