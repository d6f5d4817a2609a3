namespace SampleGameEngine;

/// <summary>How far one attempt at a stage has got.</summary>
public enum StateType
{
    NotStarted = 0,
    Playing = 1,
    Clear = 2,
    Fail = 3,
}
