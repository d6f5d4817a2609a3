/*
 * Fills in container parts that the template left unwired. ResolveUnwiredParts looks up the
 * lights, the lane arrow and the rope's line and shadow, while the refusal effect and the count
 * limit badge wait until something asks for them. Wired parts win, since each assignment acts only
 * on null. A part that is not found stays null, so its users must allow for that.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantrel.InGame;

// Optional parts that a template need not wire: they are found by name, or built when they are first needed.
public sealed partial class ContainerVM
{
    public const string RedLightObjectName = "RedLight";
    public const string BlueLightObjectName = "BlueLight";
    public const string LaneArrowObjectName = "ArrowContainer_Lane";
    public const string NoAvailableHolderEffectName = "EmojiAngry2";

    private const string RopeShadowObjectName = "RopeShadow";
    private const float CountLimitLabelLift = 0.4f;

    private void ResolveUnwiredParts()
    {
        EnsureLimitLightReferences();
        ResolveLaneArrowReference();
        EnsureRopeVisualReference();
        EnsureRopeShadowReference();
    }

    private void EnsureLimitLightReferences()
    {
        _redLight ??= Node.Find(RedLightObjectName)?.Get<MeshRenderer>();
        _blueLight ??= Node.Find(BlueLightObjectName)?.Get<MeshRenderer>();
    }

    private void ResolveLaneArrowReference() => _laneArrow ??= Node.Find(LaneArrowObjectName);

    /// <summary>
    /// Inactive children are searched too, because SetRopeRootVisible may have switched the rope
    /// root off.
    /// </summary>
    private void EnsureRopeVisualReference() => _ropeVisual ??= _ropeRoot?.GetInChildren<LineRenderer>(includeInactive: true);

    private void EnsureRopeShadowReference() => _ropeShadow ??= _ropeRoot?.Find(RopeShadowObjectName)?.Get<MeshRenderer>();

    private ParticleEmitter? ResolveNoAvailableHolderEffect() =>
        _noAvailableHolderEffect ??= Node.Find(NoAvailableHolderEffectName)?.Get<ParticleEmitter>();

    /// <summary>
    /// If either half is missing, both are replaced as a pair, which keeps the not-null promise.
    /// With the container top at 1, the label sits at 1.4.
    /// </summary>
    [MemberNotNull(nameof(_countLimitRoot), nameof(_countLimitText))]
    private void EnsureCountLimitUI()
    {
        if (_countLimitRoot is null || _countLimitText is null)
        {
            (_countLimitRoot, _countLimitText) =
                ContainerBadge.BareCountLimit(Node, Vector3.UnitY * (_containerTopPosY + CountLimitLabelLift));
        }
    }
}
