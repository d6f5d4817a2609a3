namespace SampleGameEngine;

/// <summary>The passive view of <see cref="ZelGameVM"/>. All that there is to see is drawn by the board.</summary>
public sealed class ZelGameView : View;
