namespace Lomia.Art.Episode05;

/// <summary>The sick neighbour's baby, who feeds on her lap and stirs now and then.</summary>
public static class Nursling
{
    /// <summary>The trigger "FeedOnLap" rocks the baby gently where it lies; its origin is in the mother's right hand.</summary>
    public static void Build(SceneObject root)
    {
        var body = root.Prop("Baby", Episode04.Baby.InArms);
        var moves = root.Add(new Animator([body.Transform])).Base;
        var nestled = Pose.Rest;
        var stirring = Pose.Rest.With(("Baby", 0f, 6f, 4f));
        moves.Hold("FeedOnLap", Clip.Loop("FeedOnLap", 2.6f, (0f, nestled), (1.3f, stirring), (2.6f, nestled)));
    }
}
