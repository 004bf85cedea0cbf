/*
 * Runs the scripted side of the harvest: she picks up the basket, then cuts one plot after
 * another. Entering the basket's area starts DalaPickup, which ends by opening the field; after
 * that each tap on a plot starts CollectShobji, which ends in GoOnToNextPlot. Both routines give
 * control back through a callback handed to TurnToCamera. The plot, its vegetable, both of its
 * sockets and its tick are all chosen by currFieldIndex, so the index must stay put until a plot's
 * whole routine is done.
 */
using static Lomia.Game.LomiaController;

namespace Lomia.Game;

// What she does with the basket and the vegetables. The waits are the moments of contact in her clips.
public sealed partial class ShobjiGameController
{
    public const float PickUpDistance = 0.95f;
    public const float CuttingDistance = 3.8f;
    public const float CuttingSeconds = 8f;

    public static readonly Socket DalaInHand = new(new(0.363f, 0.14f, -0.346f), new(144.898f, -77.147f, 26.564f));
    public static readonly Vector3 DalaBesideHer = new(0.741f, 0f, 0.526f);

    /// <summary>
    /// Read at currFieldIndex, as ShobjiInHand is: a sixth plot needs an entry in both, or
    /// CollectShobji breaks off on an index out of range.
    /// </summary>
    public static readonly Socket[] ShobjiInDala =
    [
        new(new(0.08f, 0.032f, -0.056f), new(0f, 319.148f, 0f)),
        new(new(0.077f, 0.076f, 0.087f), new(-34.29f, 114.72f, 26.315f)),
        new(new(0.318f, 0.149f, 0.092f), new(-33.824f, 149.077f, -101.102f)),
        new(new(0.057f, 0.002f, 0.051f), new(1.167f, -45.865f, 54.638f)),
        new(new(0.18f, 0.026f, 0.033f), new(27.307f, -7.467f, 67.045f)),
    ];

    private static readonly Socket[] ShobjiInHand =
    [
        new(new(0.137f, -0.005f, -0.037f), new(-97.206f, -1.526f, 0f)),
        new(new(0.14f, 0.017f, -0.063f), new(3.363f, 4.745f, -154.472f)),
        new(new(0.094f, 0.047f, -0.023f), new(-0.68f, 147.467f, 165.291f)),
        new(new(0.107f, 0.117f, -0.027f), new(1.169f, 8.137f, -172.41f)),
        new(new(0.091f, 0.121f, -0.053f), new(0f, 0f, -159.351f)),
    ];

    private static readonly Vector3[] PlotSides = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];

    private Routine? cutting;

    public void DalaAreaEnter(Collider other)
    {
        if (!other.IsLomia)
            return;
        // Switched off before the routine starts, so that stepping out and in again cannot start a
        // second pickup.
        dalaTrigger.Object.Get<Collider>().Enabled = false;
        dalaLocMark.Hide();
        StartRoutine(DalaPickup());
    }

    /// <summary>
    /// Picks the side of the plot she will cut from: the nearest of four points half of
    /// minPathDistance from its middle, if nearer to her than minPathDistance. Were that 10 and she
    /// 6 to the left of the middle, the left point would be 1 away and win over the right one at
    /// 11.
    /// </summary>
    public void TapOnField()
    {
        // While canAttack is false the crow neither drops on her for coming close nor scores a
        // hit, so the walk to the plot is spared both.
        goArrowHelper.animationEnabled = canAttack = false;
        OfferTap(false);
        collectableFields[currFieldIndex].Hide();
        var nearest = minPathDistance;
        foreach (var side in PlotSides)
        {
            var point = fieldTrigger.Position + side * (minPathDistance / 2f);
            if (Vector3.Distance(point, lomia.Transform.Position) is var distance && distance < nearest)
                (avoidPoint, nearest) = (point, distance);
        }
        cutting = StartRoutine(CollectShobji());
    }

    private IEnumerator<Wait> DalaPickup()
    {
        var toward = (dala.Position - lomia.Transform.Position.Flat).Normalized;
        // She stops short of the basket on the line she is already on: from x = 2 toward a basket
        // at x = 5, she halts at 4.05.
        yield return WalkLomia(dala.Position - toward * PickUpDistance, toward);
        lomia.lomiaState = LomiaState.Others;
        lomia.Transform.SetUpperLayer(true);
        lomia.Transform.Act("PickUpDala");
        yield return Wait.Seconds(1f);
        lomiaRightHand.Hold(dala, DalaInHand);
        yield return Wait.Seconds(1f);
        lomia.lomiaState = LomiaState.Idle;
        TurnToCamera(OpenField);
    }

    private void OpenField()
    {
        // As a trigger the collider no longer blocks her way in.
        Entrance.IsTrigger = true;
        goArrowHelper.PointAt(fieldLocMark);
        gameManager.joystick.Object.Active = true;
    }

    private IEnumerator<Wait> CollectShobji()
    {
        var vegetable = collectedShobji[currFieldIndex];
        var toward = (fieldTrigger.Position - avoidPoint).Normalized;
        // toward runs from the chosen side to the middle, so a left-hand avoidPoint puts her 3.8
        // to the left of the plot, facing right.
        yield return WalkLomia(fieldTrigger.Position - toward * CuttingDistance, toward);
        (canAttack, lomia.lomiaState) = (true, LomiaState.Others);
        lomia.Transform.Act("CutShobji");
        yield return Wait.Seconds(0.95f);
        // The basket is let go first, then placed from her own position and heading, flat on the
        // ground whatever her height.
        dala.PutDown();
        (dala.Position, dala.Rotation) = (lomia.Transform.ToWorld(DalaBesideHer).Flat, Upright(dala));
        ShowCutting(true);
        // The same constant times the bar's fill, so the bar is full just as this wait ends.
        yield return Wait.Seconds(CuttingSeconds);
        ShowCutting(false);
        lomia.Transform.Act("PutShobji");
        lomiaRightHand.Hold(vegetable, ShobjiInHand[currFieldIndex]);
        MarkDone();
        yield return Wait.Seconds(0.9f);
        dala.Hold(vegetable, ShobjiInDala[currFieldIndex]);
        yield return Wait.Seconds(2.6f);
        lomiaRightHand.Hold(dala, DalaInHand);
        yield return Wait.Seconds(1f);
        canAttack = false;
        TurnToCamera(GoOnToNextPlot);
    }

    /// <summary>
    /// The index moves on before IsHarvested is read, which must by then be true if no plot is
    /// left, because the other branch looks up the next one. After plot 0, its field shows again
    /// and the trigger goes to plot 1.
    /// </summary>
    private void GoOnToNextPlot()
    {
        (canAttack, avoidPoint, lomia.lomiaState) = (true, default, LomiaState.Idle);
        gameManager.joystick.Object.Active = true;
        collectableFields[currFieldIndex++].Show();
        if (IsHarvested)
            fieldTrigger.Hide();
        else
            fieldTrigger.PlaceAt(collectableFields[currFieldIndex]);
        goArrowHelper.PointAt(IsHarvested ? exitLocationPoint : fieldLocMark);
    }

    /// <summary>
    /// The tick pops up over the field as the bar fills and she lifts its vegetable: seen from the field camera's height,
    /// the vegetable itself is too small to tell a child that she has it, and with the tick a moment later, players who
    /// looked when the bar went took the pick for lost.
    /// </summary>
    private void MarkDone()
    {
        // Unlike the sockets, ticks may be fewer than plots: a plot without one is passed over,
        // sound included.
        if (currFieldIndex >= doneMarks.Length)
            return;
        var mark = doneMarks[currFieldIndex];
        mark.Active = true;
        mark.Transform.KillTweens();
        // Starts from nothing so that the pop is seen; OutBack swells a little past full size
        // before settling at 1.
        mark.Transform.LocalScale = Vector3.Zero;
        mark.Transform.ScaleTo(1f, DonePopSeconds).Eased(Ease.OutBack);
        audioManager.Play("StarTing");
    }

    private const float DonePopSeconds = 0.4f;

    /// <summary>
    /// The bar is optional, and cutting takes as long without it. Its first child must carry the
    /// Image that fills.
    /// </summary>
    private void ShowCutting(bool shown)
    {
        if (cuttingBar is null)
            return;
        var fill = cuttingBar.Children[0].Object.Get<Image>();
        // Ends a fill still running from before, which would otherwise go on writing over the
        // reset to 0.
        fill.KillTweens();
        cuttingBar.Object.Active = shown;
        if (!shown)
            return;
        cuttingBar.Position = fieldTrigger.Position + Vector3.Up * CuttingBarHeight;
        fill.FillAmount = 0f;
        fill.FillTo(1f, CuttingSeconds).Linear();
    }

    private const float CuttingBarHeight = 2.4f;

    private void TurnToCamera(Action then) => lomia.LookAroundToPoint(World.MainCamera.Transform.Position, then);
}
