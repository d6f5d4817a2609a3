using Vantrel.Engine.Audio;

namespace Vantrel.InGame;

/// <summary>A finger that also acts out a tap on the secondary button, which the game itself does not hear.</summary>
public sealed class FollowHiddenFinger : FollowFinger
{
    public required AudioSource audioSource { get; init; }

    public AudioClip? playSe { get; init; }

    protected override void Bind()
    {
        base.Bind();
        ChangesOf(() => Pointer.IsSecondaryHeld).Subscribe(ActOutTap).AddTo(this);
    }

    private void ActOutTap(bool isPressed)
    {
        if (isPressed && playSe is not null)
        {
            audioSource.PlayOneShot(playSe);
        }

        Squeeze(isPressed);
    }
}
