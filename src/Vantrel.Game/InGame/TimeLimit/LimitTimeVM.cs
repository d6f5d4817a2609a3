namespace Vantrel.InGame;

/// <summary>The clock of the whole stage. It shows only while its model is enabled.</summary>
public sealed class LimitTimeVM : VM<LimitTimeModel>
{
    public required TimeLimitUI _label { get; init; }

    protected override void Bind()
    {
        Node.SetActive(_prop.Enable);
        _label.Init(_prop);
    }

    protected override void SetEvent() =>
        MessageBroker.Receive<LimitTimePauseMessage>().Subscribe(message => _prop.SetPause(message.IsPause)).AddTo(this);
}
