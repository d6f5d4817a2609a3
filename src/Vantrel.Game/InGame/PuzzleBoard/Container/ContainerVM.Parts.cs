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
    private const float CountLimitLabelShareOfNose = 0.7f;

    private void ResolveUnwiredParts()
    {
        _redLight ??= Node.Find(RedLightObjectName)?.Get<MeshRenderer>();
        _blueLight ??= Node.Find(BlueLightObjectName)?.Get<MeshRenderer>();
        _laneArrow ??= Node.Find(LaneArrowObjectName);
        _noAvailableHolderEffect ??= Node.Find(NoAvailableHolderEffectName)?.Get<ParticleEmitter>();
        _ropeVisual ??= _ropeRoot?.GetInChildren<LineRenderer>(includeInactive: true);
        _ropeShadow ??= _ropeRoot?.Find(RopeShadowObjectName)?.Get<MeshRenderer>();
    }

    [MemberNotNull(nameof(_countLimitRoot), nameof(_countLimitText))]
    private void EnsureCountLimitUI()
    {
        if (_countLimitRoot is null || _countLimitText is null)
        {
            // Over the cab, where it leaves the arrow free.
            var nose = (_collision?.Size.Z ?? 0) / 2;
            var position = new Vector3(0, _containerTopPosY + CountLimitLabelLift, nose * CountLimitLabelShareOfNose);
            (_countLimitRoot, _, _countLimitText) = ContainerBadge.CountLimit(_meshRoot ?? Node, position);
        }
    }
}
