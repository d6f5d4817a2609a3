namespace Vantrel.InGame;

/// <summary>The reel of a container or a garage that a container has run into.</summary>
internal static class BumpTilt
{
    /// <summary>Tilts <paramref name="body"/> away from the hit and rights it again. The sequence waits to be played.</summary>
    public static Sequence Create(Node owner, Node body, Vector3 hitFrom, float degrees, float tiltSeconds, float returnSeconds)
    {
        var push = owner.InverseTransformDirection((owner.Position - hitFrom).Normalized());
        var tilt = new Vector3(-push.Z, 0, -push.X) * degrees;
        return new Sequence()
            .Append(body.TweenLocalRotate(tilt, tiltSeconds).WithEase(Ease.OutQuad))
            .Append(body.TweenLocalRotate(Quaternion.Identity, returnSeconds).WithEase(Ease.InOutQuad))
            .TiedTo(owner);
    }
}
