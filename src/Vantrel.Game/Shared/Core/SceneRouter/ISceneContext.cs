namespace Shared.Core;

/// <summary>What one scene hands to the next.</summary>
public interface ISceneContext
{
    string SceneName { get; }
}
