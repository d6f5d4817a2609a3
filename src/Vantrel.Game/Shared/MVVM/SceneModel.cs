namespace Shared.Core;

/// <summary>The model of a whole scene. It reads what the last scene handed over in its constructor.</summary>
public abstract class SceneModel : Model
{
    public virtual string? BGMPath => null;
}
