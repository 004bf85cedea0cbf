namespace Lomia.Engine;

/// <summary>A state machine whose pose is laid over the layers below it.</summary>
public sealed class AnimatorLayer
{
    /// <summary>The empty state in which every upper layer starts.</summary>
    public const string Rest = "Rest";

    private readonly Animator animator;
    private readonly Dictionary<string, AnimatorState> states = [];
    private readonly List<AnimatorLink> links = [];
    private readonly BonePose[] shown;
    private readonly BonePose[] frozen;
    private AnimatorState? current;
    private AnimatorState? leaving;
    private float leavingSeconds;
    private float fadeLeft;
    private float fadeLength;
    private bool hasShown;

    internal AnimatorLayer(Animator animator, bool isUpper)
    {
        this.animator = animator;
        shown = new BonePose[animator.Bones.Count];
        frozen = new BonePose[shown.Length];
        if (isUpper)
            State(Rest, null);
    }

    public float Weight { get; set; } = 1f;

    /// <summary>The state in which the layer starts: the first one added, unless set.</summary>
    public string Home { get; set; } = "";
    public IReadOnlyCollection<AnimatorState> States => states.Values;
    public AnimatorState? Current => current ??= states.GetValueOrDefault(Home);

    /// <summary>How long the current state has played.</summary>
    public float Seconds { get; private set; }

    /// <summary>Adds a state, or gives the one of that name a new clip.</summary>
    public AnimatorState State(string name, AnimationClip? clip) =>
        Keep(new(animator, name, null, clip is null ? [] : [(0f, clip)]));

    /// <summary>Adds a state that blends clips, given in rising order, by a float parameter.</summary>
    public AnimatorState Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        animator.DeclareFloat(parameter);
        return Keep(new(animator, name, parameter, clips));
    }

    /// <summary>Where several links are open, the one added last is taken: an episode's links beat the common ones.</summary>
    public AnimatorLink Link(string? from, string to)
    {
        links.Add(new(animator, from, to));
        return links[^1];
    }

    public AnimatorLink FromAny(string to) => Link(null, to);

    /// <summary>A trigger that plays a clip from any state, under the trigger's name, and stays in it.</summary>
    public AnimatorState Hold(string trigger, AnimationClip clip, float fade = AnimatorLink.UsualFade)
    {
        FromAny(trigger).On(trigger).Fade(fade);
        return State(trigger, clip);
    }

    /// <summary>As <see cref="Hold"/>, but at the clip's end the layer goes on to another state, or home.</summary>
    public AnimatorState Once(
        string trigger,
        AnimationClip clip,
        string? then = null,
        float fade = AnimatorLink.UsualFade
    )
    {
        Link(trigger, then ?? Home).AtEnd().Fade(fade);
        return Hold(trigger, clip, fade);
    }

    /// <summary>A bool that keeps the layer in a state of the same name, entered from and left to one state, or home.</summary>
    public AnimatorState While(
        string flag,
        AnimationClip clip,
        string? from = null,
        float fade = AnimatorLink.UsualFade
    )
    {
        Link(from ?? Home, flag).When(flag).Fade(fade);
        Link(flag, from ?? Home).When(flag, false).Fade(fade);
        return State(flag, clip);
    }

    /// <summary>Goes to a state whatever the links say.</summary>
    public void Play(string name, float fade = 0f, float seconds = 0f)
    {
        // A fade that is cut short goes on from the pose last shown.
        leaving = fadeLeft > 0f ? null : Current;
        leavingSeconds = Seconds;
        shown.CopyTo(frozen, 0);
        fadeLeft = fadeLength = hasShown ? fade : 0f;
        (current, Seconds) = (states[name], seconds);
    }

    internal void Reset() => (current, Seconds, fadeLeft, hasShown) = (null, 0f, 0f, false);

    /// <summary>Takes an open link for the trigger, or one that needs none.</summary>
    internal bool Follow(string? trigger)
    {
        if (Current is not { } state)
            return false;
        for (var i = links.Count - 1; i >= 0; i--)
        {
            if (!links[i].IsOpen(state, Seconds, trigger))
                continue;
            if (links[i].To != state.Name || state.Clip is { Loops: false })
                Play(links[i].To, links[i].FadeSeconds);
            return true;
        }
        return false;
    }

    internal void Advance(float seconds)
    {
        Seconds += seconds * (Current?.Speed ?? 1f);
        leavingSeconds += seconds * (leaving?.Speed ?? 1f);
        fadeLeft -= seconds;
    }

    internal void LayOver(Span<BonePose> pose)
    {
        pose.CopyTo(shown);
        hasShown = true;
        if (Weight <= 0f)
            return;
        Current?.Sample(Seconds, shown);
        if (fadeLeft > 0f)
        {
            if (leaving is not null)
            {
                pose.CopyTo(frozen);
                leaving.Sample(leavingSeconds, frozen);
            }
            Animator.Blend(shown, frozen, Maths.SmoothStep(0f, fadeLength, fadeLeft));
        }
        Animator.Blend(pose, shown, Weight);
    }

    private AnimatorState Keep(AnimatorState state)
    {
        if (states.Count == 0)
            Home = state.Name;
        if (current?.Name == state.Name)
            current = state;
        return states[state.Name] = state;
    }
}
