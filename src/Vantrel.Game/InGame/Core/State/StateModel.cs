namespace SampleGameEngine;

/// <summary>The state of one attempt. A clear is final, and only a revive undoes a fail.</summary>
public sealed class StateModel
{
    private readonly ReactiveProperty<StateType> _currentState = new(StateType.NotStarted);

    public ReadOnlyReactiveProperty<StateType> CurrentState => _currentState;

    public bool Is(StateType state) => _currentState.Value == state;

    /// <summary>Fires each time that the state is entered.</summary>
    public Observable<StateType> On(StateType state) => _currentState.Where(current => current == state);

    public void ChangeState(StateType state)
    {
        if (_currentState.Value is not (StateType.Clear or StateType.Fail))
        {
            _currentState.Value = state;
        }
    }

    public void Revive()
    {
        if (Is(StateType.Fail))
        {
            _currentState.Value = StateType.Playing;
        }
    }
}
