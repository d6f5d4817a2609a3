namespace Vantrel.Common;

/// <summary>Holds an object's one running sequence, and finishes it before the next begins.</summary>
public sealed class TweenSequenceManager(Node target)
{
    private readonly Node _target = target;
    private Sequence? _seq;
    private int _currentId;

    public int CurrentId => _currentId;

    /// <summary>A new, empty sequence that waits to be played.</summary>
    public Sequence Create(int id)
    {
        _currentId = id;
        Complete();
        return _seq = new Sequence().TiedTo(_target);
    }

    public void Complete()
    {
        _seq?.Complete();
        _seq = null;
    }

    public void Kill()
    {
        _seq?.Kill();
        _seq = null;
    }
}
