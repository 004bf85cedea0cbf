using Lomia.Art;

namespace Lomia.Game;

/// <summary>A village shop: the keeper behind a counter under an awning, the shop behind him, and the places to buy from him.</summary>
public sealed class VillageShop
{
    /// <summary>A point on the counter in the keeper's own space, for his hand-over clip.</summary>
    public static readonly Vector3 CounterInHisReach = new(0.3f, 1.12f, 1.05f);

    private const float CounterTop = 1.12f;
    private static readonly Vector3 KeeperAt = new(0f, 0f, 1.3f);

    private VillageShop(Site site, Func<SceneObject, Person> keeper, int look)
    {
        var root = site.Root;
        site.Land.Yard(site.At(0f, -1f), new(14f, 8f));
        site.Dress(
            (Bazaar.Stall(look), 0f, 0f, 0f, 1f),
            (Bazaar.Shop(look), 0f, 6.2f, 0f, 1f),
            (Clutter.Pot(look), -3.2f, -0.6f, 0f, 1f),
            (Roadblocks.Sacks(), 3.4f, -0.2f, 20f, 1f)
        );
        site.Root.Blocker("Counter", new(0f, 0f, 0f), new(4.6f, 1.2f, 1.9f));
        Keeper = keeper(root.Spot("Keeper", KeeperAt, 180f).Object);
        Front = root.Spot("Front", new(0.4f, 0f, -3.6f));
        AtCounter = root.Spot("AtCounter", new(0.3f, 0f, -1.35f));
        OnCounter = root.Spot("OnCounter", new(0.3f, CounterTop, -0.35f), 180f);
    }

    public Person Keeper { get; }

    /// <summary>A little way in front of the shop, where she comes in and leaves from.</summary>
    public Transform Front { get; }

    /// <summary>Where a buyer stands, facing the keeper.</summary>
    public Transform AtCounter { get; }

    /// <summary>Where a thing is laid on the counter between them.</summary>
    public Transform OnCounter { get; }

    /// <summary>The shop's front faces -z; the counter stands on the site's origin.</summary>
    public static VillageShop Build(Site site, Func<SceneObject, Person> keeper, int look = 0) =>
        new(site, keeper, look);
}
