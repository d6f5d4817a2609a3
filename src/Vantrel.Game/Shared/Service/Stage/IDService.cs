namespace Shared.Service.InGame;

/// <summary>Keeps the gameplay ids of the current stage, and can rotate an id through them.</summary>
public sealed class IDService : Singleton<IDService>
{
    private bool _isOffsetEnabled;

    public List<int> _idList { get; private set; } = [];

    public int Offset { get; private set; }

    public void Init() => _isOffsetEnabled = true;

    public void SetIDList(List<int> list) => _idList = list;

    public void SetOffset(int offset) => Offset = offset;

    /// <summary>The id <see cref="Offset"/> places further on, wrapping round. An id that is not listed stays as it is.</summary>
    public int GetIDWithOffset(int id)
    {
        int index = _idList.IndexOf(id);
        if (!_isOffsetEnabled || index < 0)
        {
            return id;
        }

        int count = _idList.Count;
        return _idList[(index + Offset % count + count) % count];
    }
}
