/*
 * Plays visual effects in an otherwise empty world and checks what they show after given stretches
 * of its time. The constructor sets up a camera and a place, and most tests hang their effects on
 * that place and run the world with Play or PlayFrame. Where the order of events matters, a Watch
 * function called at each frame records the changes. The times fall between an effect's steps or
 * have a tolerance, so a change of pace in an effect can call for new numbers here.
 */
using Lomia.Art;
using Lomia.Game;

namespace Lomia.Tests;

public class EffectTests
{
    private readonly World world = Worlds.Empty();
    private readonly SceneObject place;

    public EffectTests()
    {
        world.Scene.Add("Camera", new(0f, 4f, -15f)).Add(new Camera());
        place = world.Scene.Add("Place");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void ThePortalOpensToItsFullSizeHoweverSoonAfterClosing(float seconds)
    {
        var portal = Glows.Portal(place, default, radius: 2f);
        // A portal that nobody has opened hides itself by its first frame.
        world.PlayFrame();
        Assert.False(portal.Object.Active);
        portal.PlayAnimation();
        world.Play(1f);
        portal.StopAnimation();
        world.Play(seconds);
        // Closing is still under way after 0.2 seconds and over after 1, so the portal is opened
        // again once while shrinking and once from hiding.
        Assert.Equal(seconds < 0.5f, portal.Object.Active);
        portal.PlayAnimation();
        world.Play(1f);
        Assert.True(portal.Object.Active);
        Assert.Equal(new(2f), portal.Transform.LocalScale);
    }

    [Fact]
    public void APortalOpenedAsItsPlaceAppearsStaysOpen()
    {
        // No frame passes before the portal is opened, so its own start must not hide it again, as
        // it does with a portal left alone.
        var portal = Glows.Portal(place, default);
        portal.PlayAnimation();
        world.Play(1f);
        Assert.True(portal.Object.Active);
    }

    /// <summary>
    /// The rider starts at 0. A halo 30 ahead blinks, while 30.5 is too far and 10 too near. One at
    /// -20 is behind a rider going right, but ahead of one going left.
    /// </summary>
    [Theory]
    [InlineData(30f, true, true)]
    [InlineData(30.5f, true, false)]
    [InlineData(10f, true, false)]
    [InlineData(-20f, true, false)]
    [InlineData(-20f, false, true)]
    public void AWarningBlinksInTheBandAheadUntilTheRiderIsUponIt(float x, bool movingRight, bool blinks)
    {
        var (rider, halo) = (place.Child("Rider"), Glows.Halo(place, 1f, new(x, 5f, 0f)));
        var warnings = Glows.Warnings(place, rider, [halo]);
        warnings.movingRight = movingRight;
        warnings.StartWarning();
        world.Play(1.5f);
        Assert.Equal(blinks, halo.Object.Active);
        Assert.Equal(blinks ? 1f : 0f, halo.Material.GetFloat(Material.AlphaIntensity), 0.1f);
        // The rider is put at the halo's own x, which must end the warning within about a second.
        rider.Transform.Position = Vector3.Right * x;
        world.Play(1.1f);
        Assert.False(halo.Object.Active);
    }

    [Fact]
    public void ABirdGoesRoundItsPerchesUntilItIsGrounded()
    {
        Vector3[] perches = [new(0f, 2f, 0f), new(2f, 0f, 0f), new(-5f, 3f, 4f)];
        var round = place.Songbird(0, perches);
        // The list starts with 0 because the bird sits on the first perch at the beginning.
        var (bird, landings) = (round.Transform.Children[0], new List<int> { 0 });
        void Watch()
        {
            // In flight the index is -1 and nothing is noted. A bird that stays on its perch is
            // noted once, as only a change from the last landing counts.
            if (Array.FindIndex(perches, perch => perch.IsAt(bird.Position)) is >= 0 and var at && at != landings[^1])
                landings.Add(at);
        }
        world.Play(22f, eachFrame: Watch);
        Assert.Equal([0, 1, 2, 0, 1], landings.Take(5));
        // The next three seconds give the bird time to come to rest before its place is taken as
        // final.
        round.canFly = false;
        world.Play(3f);
        var resting = bird.Position;
        world.Play(10f, eachFrame: () => Assert.Equal(resting, bird.Position));
    }

    [Fact]
    public void CreaturesRoamOnlyNearTheViewAndStartOverWhenShownAgain()
    {
        var (seen, unseen) = (place.Shoal(default, count: 2, distance: 3f), place.RoamingHen(new(100f, 0f, 0f)));
        world.Play(3.2f);
        // At 1.5 units a second, 3.2 seconds make 4.8: 3 out and 1.8 back. That puts the shoal at
        // 1.2, facing left.
        Assert.InRange(seen.Transform.Position.X, 1f, 1.4f);
        Worlds.AssertNear(Vector3.Left, seen.Transform.Children[1].Forward);
        Assert.Equal(100f, unseen.Transform.Position.X);
        seen.Object.Active = false;
        seen.Object.Active = true;
        world.Play(1f);
        // One second from the start makes 1.5. Had the shoal gone on from where it was hidden, 4.2
        // seconds would make 6.3, which is 0.3 on the second way out.
        Worlds.AssertNear(new(1.5f, 0f, 0f), seen.Transform.Position, 0.05f);
    }

    [Fact]
    public void LeavesAndBubblesClearThemselvesAway()
    {
        var objects = world.Scene.Objects.Count();
        place.FallingLeaves(Vector3.Up * 6f);
        place.BubbleSpring(default);
        world.Play(1f);
        Assert.Equal(objects + 4, world.Scene.Objects.Count());
        place.Destroy();
        world.Play(6f);
        // The place itself was in the first count and is now destroyed, hence one less. A leaf or
        // bubble left over would raise the number.
        Assert.Equal(objects - 1, world.Scene.Objects.Count());
    }

    [Fact]
    public void AProjectedFlipbookLoopsAndResumesWhereItWasHidden()
    {
        var light = Glows.Caustics(place);
        var shown = new List<Picture?>();
        void Watch() => shown.Add(light.Get<Projector>().Material.GetTexture(Material.ShadowTex));
        world.Play(0.5f, eachFrame: Watch);
        light.Active = false;
        world.Play(0.5f);
        light.Active = true;
        world.Play(1.5f, eachFrame: Watch);
        // Most frames repeat the picture before them, so only those that differ are kept. The
        // first has nothing before it and is left out.
        var changes = shown.Where((frame, i) => i > 0 && frame != shown[i - 1]);
        // The picture shown at the start is no change, so the order begins with the second and
        // comes round to the first. A restart or a skip while hidden would break it.
        Assert.Equal([.. WaterArt.Caustics[1..], WaterArt.Caustics[0]], changes.Take(WaterArt.Caustics.Length));
    }

    [Fact]
    public void FlipbooksLoopOrEndOrRemoveThemselvesAndWaterFlows()
    {
        Picture[] frames = [Icons.Heart, Icons.Drop, Icons.Star, Icons.Tick];
        var image = Canvas.Create(world.Scene).Rect.Image("Image", null);
        image.Object.Add(new UIImageSpriteAnimator { sprites = frames, loop = true });
        var (water, splash) = (place.Add(new SpriteRenderer(null)), place.Child("Splash"));
        place.Add(new WaterAnimator { speed = -0.1f });
        place.Add(new SimpleTextureAnimator { mRenderer = water, textures = frames });
        splash.Add(new SpriteRenderer(null));
        splash.Add(new SimpleSpriteAnimator { sprites = frames, destroyOnFinish = true });
        world.Play(1.4f);

        Assert.Equal((frames[1], frames[^1]), (image.Sprite, water.Material.GetTexture(Material.AlbedoAlpha)));
        // A speed of -0.1 over 1.4 seconds moves the texture by -0.14.
        Assert.Equal(-0.14f, water.Material.GetTextureOffset(Material.Albedo).Y, 0.001f);
        Assert.False(splash.Exists());
    }

    [Fact]
    public void TheFrameRateReadoutSurvivesAPause()
    {
        var readout = place.Add(new showFPS { fpsText = new("") });
        // Frames go on while game time stands still, so a rate divided by that time could stay
        // infinite or undefined. The readout has to come back to 30.
        world.Clock.TimeScale = 0f;
        world.Play(0.5f, fps: 30);
        world.Clock.TimeScale = 1f;
        world.Play(2f, fps: 30);
        Assert.Equal("30", readout.fpsText.Text);
    }
}
