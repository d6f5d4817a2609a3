/*
 * Runs the intro and hands over to the body. PlayIntro spawns the effect object, resets the
 * visuals, measures the content and schedules it all on one sequence. Its end, a fixed duration,
 * the skip button or an intro with nothing to show all lead to FinishIntro, which acts once per
 * showing, starts hiding the intro and calls PlayBodyShow.
 */
namespace Vantrel.InGame;

// The fireworks and lights that come before the body.
public sealed partial class InGameClearPopup
{
    private Sequence? _newClearPopupIntroSequence;
    private Tween? _introRootHideTween;
    private Node? _newClearPopupIntroInstance;
    /// <summary>
    /// Cleared by PlayIntro and set by FinishIntro, so that the body is started once however many
    /// ways the intro ends.
    /// </summary>
    private bool _hasCompletedNewClearPopupIntro;

    /// <summary>Spawned at the top of the scene for as long as the intro lasts.</summary>
    public Template? _newClearPopupIntroPrefab { get; init; }

    public float _newClearPopupIntroPrefabStartDelay { get; init; }

    /// <summary>What shrinks away when the intro ends.</summary>
    public Node? _introRoot { get; init; }

    /// <summary>Stands in for <see cref="_introRoot"/> when that is unset.</summary>
    public Node? _newClearPopupIntroRoot { get; init; }

    public float _introRootHideScaleDuration { get; init; } = 0.25f;

    public Ease _introRootHideScaleEase { get; init; } = Ease.InBack;

    public IReadOnlyList<Image> _newClearPopupIntroRawImages { get; init; } = [];

    public float _newClearPopupIntroFadeDuration { get; init; } = 0.3f;

    public Ease _newClearPopupIntroFadeEase { get; init; } = Ease.Linear;

    public string _newClearPopupIntroStartSe { get; init; } = SoundPath.SE_INGAME_CLEAR_POPUP_01;

    public string _newClearPopupIntroFireworkSe { get; init; } = SoundPath.SE_FIREWORK;

    /// <summary>When negative, the sounds come with the spawned object.</summary>
    public float _newClearPopupIntroStartSeDelay { get; init; } = -1f;

    /// <summary>When negative, the intro lasts as long as its content.</summary>
    public float _newClearPopupIntroDuration { get; init; } = -1f;

    /// <summary>Lies above the input block.</summary>
    public Button? _skipIntroBtn { get; init; }

    private Node? IntroArea => _introRoot ?? _newClearPopupIntroRoot;

    private float PrefabStartDelay => MathF.Max(_newClearPopupIntroPrefabStartDelay, 0f);

    private string[] IntroSounds =>
        [.. new[] { _newClearPopupIntroStartSe, _newClearPopupIntroFireworkSe }.Where(name => name.Length > 0)];

    /// <summary>
    /// With a prefab delay of 0.5, a sound delay of -1 gives 0.5, and one of 0 plays the sounds at
    /// once. Without sounds there is nothing to wait for.
    /// </summary>
    private float SoundDelay => (IntroSounds, _newClearPopupIntroStartSeDelay) switch
    {
        ([], _) => 0f,
        (_, < 0f) => PrefabStartDelay,
        (_, var delay) => delay,
    };

    /// <summary>
    /// The hide tween has to die first, or it would go on shrinking the area that is restored here.
    /// </summary>
    private void ResetIntro()
    {
        _introRootHideTween?.Kill();
        IntroArea?.SetActive(true);
        IntroArea?.LocalScale = Vector3.One;
        ResetLogo();
        SetIntroImagesAlpha(0f);
    }

    private void PlayIntro()
    {
        _newClearPopupIntroSequence?.Kill();
        _hasCompletedNewClearPopupIntro = false;
        _skipIntroBtn?.Node.SetActive(true);
        SpawnIntroInstance();
        ResetIntro();

        var length = MeasureIntro();
        // A duration of 0 turns the intro off. A negative one skips it only when there is nothing
        // to wait for, and a positive one holds for its time even without content.
        var isEmpty = length <= 0f && !HasLogo && SoundDelay <= 0f;
        if (_newClearPopupIntroDuration == 0f || (isEmpty && _newClearPopupIntroDuration < 0f))
        {
            FinishIntro();
            return;
        }

        var intro = _newClearPopupIntroSequence = new Sequence();
        // The start and sounds are scheduled first, since the time they return is when the images
        // begin to fade in.
        ScheduleImages(intro, start: ScheduleStartAndSounds(intro));
        ScheduleLogo(intro);
        if (_newClearPopupIntroDuration < 0f)
        {
            // Fills up to the measured length, so that effects outside the sequence can play out:
            // a length of 2.5 with 0.8 scheduled adds 1.7.
            intro.AppendInterval(length - intro.Duration);
        }
        else
        {
            // Cuts off whatever is scheduled later, as FinishIntro kills the sequence. If the
            // sequence completes as well, the second call returns early.
            intro.InsertCallback(_newClearPopupIntroDuration, FinishIntro);
        }

        intro.OnComplete(FinishIntro).TiedTo(this).Play();
    }

    private void SpawnIntroInstance()
    {
        DestroyIntroInstance();
        if (_newClearPopupIntroPrefab?.Build() is { } instance)
        {
            // Switched off before it enters the scene, so that a delayed object does not start
            // ahead of its callback.
            instance.SetActive(PrefabStartDelay <= 0f);
            _newClearPopupIntroInstance = Scenes.Add(instance);
        }
    }

    /// <summary>
    /// Takes the longer of the image fade and the spawned object's content. With a start delay of
    /// 0.5, an animation of 2 s at speed 2 lasts 1 s and a burst of 0.2 + 1 + 1.5 lasts 2.7 s, so
    /// the result is 3.2. Looping emitters are left out because they have no end.
    /// </summary>
    private float MeasureIntro()
    {
        var fade = MathF.Max(_newClearPopupIntroFadeDuration, 0f);
        if (_newClearPopupIntroInstance is not { } instance)
        {
            return fade;
        }

        // Inactive children count, since a delayed object is still off here. A speed of 0 is read
        // as 1 to avoid dividing by zero.
        var animations = instance.GetAllInChildren<Animator>(includeInactive: true)
            .Select(animator => animator.LongestDuration / (animator.Speed == 0f ? 1f : MathF.Abs(animator.Speed)));
        var bursts = instance.GetAllInChildren<ParticleEmitter>(includeInactive: true)
            .Select(emitter => emitter.Style)
            .Where(style => !style.Loops)
            .Select(style => style.StartDelay + style.Duration + style.Lifetime.Max);
        // DefaultIfEmpty supplies a 0, without which Max would throw for an object that has
        // neither animators nor bursts.
        return MathF.Max(fade, PrefabStartDelay + animations.Concat(bursts).DefaultIfEmpty().Max());
    }

    /// <summary>Returns the time of the last thing that it had to delay.</summary>
    private float ScheduleStartAndSounds(Sequence intro)
    {
        var latest = 0f;
        if (_newClearPopupIntroInstance is { } instance && PrefabStartDelay > 0f)
        {
            latest = PrefabStartDelay;
            intro.InsertCallback(latest, () => instance.SetActive(true));
        }

        if (SoundDelay > 0f)
        {
            latest = SoundDelay;
            intro.InsertCallback(latest, PlayIntroSounds);
        }
        else
        {
            PlayIntroSounds();
        }

        return latest;
    }

    /// <summary>
    /// Without a fade the images are opaque at once and do not wait for the start time.
    /// </summary>
    private void ScheduleImages(Sequence intro, float start)
    {
        if (_newClearPopupIntroRawImages.Count > 0 && _newClearPopupIntroFadeDuration > 0f)
        {
            var fade = Tween.Value(0f, 1f, _newClearPopupIntroFadeDuration, SetIntroImagesAlpha);
            intro.Insert(start, fade.WithEase(_newClearPopupIntroFadeEase));
        }
        else
        {
            SetIntroImagesAlpha(1f);
        }
    }

    private void PlayIntroSounds() => Array.ForEach(IntroSounds, PlaySE);

    /// <summary>Whatever the intro still had to come dies with its sequence.</summary>
    private void SkipNewClearPopupIntro() => FinishIntro();

    /// <summary>
    /// The flag is set before anything else, so that a further call does nothing. The body starts
    /// while the intro is still shrinking; only ClearIntroAway waits for the tween.
    /// </summary>
    private void FinishIntro()
    {
        if (_hasCompletedNewClearPopupIntro)
        {
            return;
        }

        _hasCompletedNewClearPopupIntro = true;
        _newClearPopupIntroSequence?.Kill();
        _skipIntroBtn?.Node.SetActive(false);
        if (IntroArea is { } area && _introRootHideScaleDuration > 0f)
        {
            _introRootHideTween = area.TweenScale(0f, _introRootHideScaleDuration)
                .WithEase(_introRootHideScaleEase)
                .OnComplete(ClearIntroAway);
        }
        else
        {
            ClearIntroAway();
        }

        PlayBodyShow();
    }

    private void ClearIntroAway()
    {
        IntroArea?.SetActive(false);
        SetIntroImagesAlpha(0f);
        DestroyIntroInstance();
    }

    private void SetIntroImagesAlpha(float alpha)
    {
        foreach (var image in _newClearPopupIntroRawImages)
        {
            image.Alpha = alpha;
        }
    }

    /// <summary>
    /// Forgetting the node makes repeated calls harmless; the spawn, the end of the intro and
    /// OnDestroy all come here.
    /// </summary>
    private void DestroyIntroInstance()
    {
        _newClearPopupIntroInstance?.Destroy();
        _newClearPopupIntroInstance = null;
    }
}
