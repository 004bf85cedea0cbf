/*
 * Shows the clips of the errand day as strips, one row of eight frames for each named state. Draw
 * groups them into three sheets, for Lomia, the grown-ups and the children, and Rows takes each
 * clip from the animator of the person who plays it.
 */
using Lomia.Art;
using Lomia.Art.Episode04;
using static Lomia.Pilot.ClipStrips;
using Dresser = System.Func<Lomia.Engine.SceneObject, Lomia.Art.Person>;

namespace Lomia.Pilot;

/// <summary>The clips of the soap, honey, medicine and cloth day, acted by those who play them.</summary>
public sealed class ErrandSheets : ISheets
{
    public IEnumerable<Picture> Draw() =>
        [
            Of(
                "clips-errands-lomia",
                Rows(
                    root => Cast.Lomia(root).RunsErrands().DoesChores(),
                    "GetUpFall",
                    "PickFGround",
                    "PumpTubewell",
                    "FreeTubewell",
                    "PutBag",
                    "BirdsAway",
                    "TakeDownCloth",
                    "GiveTakeC",
                    "GiveTakeP",
                    "GiveFBagC",
                    "GiveFBagP"
                )
            ),
            Of(
                "clips-errands-grown-ups",
                [
                    .. Rows(
                        root => Cast.Father(root).CutsHoney(),
                        "LadderIdle",
                        "CuttingHive",
                        "PutDownObject",
                        "FeedHoney"
                    ),
                    .. Rows(root => Cast.HealthWorker(root).Visits(), "SitOnBed", "GiveObject", "TakeObject", "SayNo"),
                    .. Rows(root => Cast.Mother(root).CradlesZiza(), "IdleWithZiza"),
                    .. Rows(root => Cast.Grandmother(root).WashesHands(), "TakeFP", "WashHand", "PutDownSoap"),
                ]
            ),
            Of("clips-errands-children", Rows(root => Cast.Ziva(root).Teases(), "Frighten", "PickFGround", "Throw")),
        ];

    /// <summary>
    /// Names are looked up among the base states of the person as dressed by who, including the
    /// calls chained after the cast member, so a name must match a state exactly or First throws.
    /// The lookup sits in the scene builder of each photo, so a wrong name comes to light when that
    /// scene is built, not when the rows are listed.
    /// </summary>
    private static IEnumerable<Cell> Rows(Dresser who, params string[] states) =>
        states.SelectMany(state =>
            Strip(state, who, person => person.Animator.Base.States.First(each => each.Name == state).Clip!, 150f, 3.6f)
        );
}
