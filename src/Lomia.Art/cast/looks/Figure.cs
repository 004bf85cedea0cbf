namespace Lomia.Art;

/// <summary>A body being modelled round the resting skeleton: the parts that outfits are cut from.</summary>
internal sealed class Figure(Looks looks)
{
    private const int TrunkSides = 12;
    private const int LimbSides = 8;

    /// <summary>People take a little less shade than the scenery, and so stand out from it.</summary>
    public MeshBuilder Mesh { get; } = new() { Finish = new() { Unshaded = 0.25f } };
    public Looks Looks => looks;
    public Physique Body => looks.Body;
    public Skeleton Skeleton { get; } = Skeleton.Of(looks.Body);
    public float Girth => Body.Girth;

    /// <summary>From the hips to the neck.</summary>
    public Cut[] Trunk =>
        field ??= [
            Around(0f, 0.205f, 0.155f),
            Around(0.33f, 0.178f, 0.142f),
            Around(0.68f, 0.19f, 0.152f),
            Around(0.98f, 0.195f, 0.12f),
            Around(1.09f, 0.115f, 0.085f),
            Around(1.15f, 0.06f, 0.06f),
        ];

    /// <summary>A cut at a share of the way from the hips to the shoulders, sized as for a child.</summary>
    public Cut Around(float share, float width, float depth) => new(Body.Up(share), width * Girth, depth * Girth);

    public MeshBuilder.Scope On(string bone) => Mesh.OnBone(Skeleton.Number(bone));

    /// <summary>Models in head radii, round the middle of the head.</summary>
    public MeshBuilder.Scope OnHead()
    {
        var scope = On(Bones.Head);
        Mesh.At(Body.HeadCenter, scale: Body.HeadScale);
        return scope;
    }

    public MeshBuilder.Scope OnTrunk() =>
        Skinned(p => Skeleton.Across(p.Y < Body.Up(0.45f) ? Bones.Spine : Bones.Chest, p.Y, Body.Torso * 0.2f));

    /// <summary>Cloth round both legs: each half follows its own leg, and the middle is shared.</summary>
    public MeshBuilder.Scope OnLap() =>
        Skinned(p =>
        {
            if (p.Y > Body.HipHeight - 0.01f)
                return Skeleton.Across(Bones.Spine, p.Y, Body.Torso * 0.2f);
            Func<Side, string> leg = p.Y < Body.KneeHeight - 0.01f ? Bones.Shin : Bones.Thigh;
            var rightward = Maths.SmoothStep(-0.09f * Girth, 0.09f * Girth, p.X);
            return new(Skeleton.Number(leg(Side.Left)), Skeleton.Number(leg(Side.Right)), rightward);
        });

    /// <summary>The trunk from a share of its height upward, and the neck.</summary>
    public void AddTop(float from, Color color, Color collar, params (float, float, Color)[] bands)
    {
        var hem = Cut.Through(Trunk, Body.Up(from));
        using var _ = OnTrunk();
        Mesh.Loft(
            [hem, .. Trunk.Where(cut => cut.Y > hem.Y)],
            TrunkSides,
            color,
            [.. bands, (Body.Up(1.09f), Body.Height, collar)]
        );
        Mesh.Loft([Around(1.1f, 0.064f, 0.06f), Around(1.45f, 0.058f, 0.058f)], LimbSides, looks.Skin * 0.88f);
    }

    /// <summary>Both arms, in sleeves that end at a share of the way to the wrist.</summary>
    public void AddArms(float sleeve, Color color, Color cuff)
    {
        Cut[] arm =
        [
            Along(1.06f, 0.036f),
            Along(0.62f, 0.053f),
            Along(0.5f, 0.052f),
            Along(0.38f, 0.054f),
            Along(0f, 0.056f),
        ];
        var (end, top) = (Along(sleeve, sleeve > 0.5f ? 0.058f : 0.074f), Body.ShoulderJoint(Side.Right).Y);
        Cut[] cloth =
        [
            new(end.Y - 0.002f, 0.035f * Girth),
            end,
            .. arm[..^1].Where(cut => cut.Y > end.Y + 0.02f).Select(cut => new Cut(cut.Y, cut.Width * 1.2f)),
            Along(0.12f, 0.072f),
            Along(0f, 0.06f),
            new(top + 0.03f * Girth, 0.036f * Girth),
            new(top + 0.04f * Girth, 0f),
        ];
        AddLimbs(Bones.Forearm, [.. arm.Where(cut => cut.Y < end.Y), Cut.Through(arm, end.Y + 0.02f)], looks.Skin);
        AddLimbs(Bones.Forearm, cloth, color, (0f, end.Y + 0.03f * Girth, cuff));

        Cut Along(float share, float radius) =>
            new(Body.ShoulderJoint(Side.Right).Y - share * 2f * Body.ArmBone, radius * Girth);
    }

    /// <summary>A cut through a leg at a share of the way from the ankle to the hip.</summary>
    public Cut Leg(float share, float radius) => new(Body.AnkleHeight + Body.LegLength * share, radius * Girth);

    /// <summary>Both bare legs, up to a share of their length.</summary>
    public void AddLegs(float upTo)
    {
        Cut[] leg =
        [
            Leg(-0.06f, 0.046f),
            Leg(0.1f, 0.046f),
            Leg(0.38f, 0.064f),
            Leg(0.5f, 0.063f),
            Leg(0.62f, 0.07f),
            Leg(1f, 0.08f),
        ];
        var top = Cut.Through(leg, Leg(upTo, 0f).Y);
        AddLimbs(Bones.Shin, [.. leg.Where(cut => cut.Y < top.Y), top], looks.Skin);
    }

    /// <summary>A pair of lofts that bend at the elbows or the knees.</summary>
    public void AddLimbs(Func<Side, string> lower, Cut[] shape, Color color, params (float, float, Color)[] bands)
    {
        foreach (var bone in Bones.Sides.Select(lower))
            using (Skinned(p => Skeleton.Across(bone, p.Y, Body.Torso * 0.13f)))
            using (Mesh.At(Skeleton[bone].At.Flat))
                Mesh.Loft(shape, LimbSides, color, bands);
    }

    public MeshBuilder.Scope Skinned(Func<Vector3, Skin> skin) => Mesh.With(Mesh.Finish with { Skin = skin });
}
