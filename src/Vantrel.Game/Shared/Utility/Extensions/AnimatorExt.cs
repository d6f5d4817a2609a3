namespace Shared.Utility;

/// <summary>Plays an animator state and reports the end of its first pass, never within the frame of the call.</summary>
public static class AnimatorExt
{
    /// <summary>The callback is dropped if the animator is destroyed first.</summary>
    public static void Play(this Animator animator, string stateName, Action? callback) =>
        animator.Play(Animator.IdOf(stateName), callback);

    public static void Play(this Animator animator, int stateNameHash, Action? callback)
    {
        animator.Play(stateNameHash);
        if (callback is not null)
        {
            DelayCall(animator, callback).Forget();
        }
    }

    /// <summary>The task is cancelled if the animator is destroyed first.</summary>
    public static Task PlayAsync(this Animator animator, string stateName, Action? callback = null) =>
        animator.PlayAsync(Animator.IdOf(stateName), callback);

    public static Task PlayAsync(this Animator animator, int stateNameHash, Action? callback = null)
    {
        animator.Play(stateNameHash);
        return DelayCall(animator, callback);
    }

    private static async Task DelayCall(Animator animator, Action? callback)
    {
        do
        {
            await Wait.NextFrame(animator.DestroyToken);
        }
        while (!animator.Node.ActiveInHierarchy || animator.NormalizedTime < 1f);

        callback?.Invoke();
    }
}
