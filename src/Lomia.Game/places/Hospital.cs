using Lomia.Art;

namespace Lomia.Game;

/// <summary>The paved road to the town's hospital, with lamps and signs along its verge, and the hospital at its end.</summary>
public static class Hospital
{
    private const float Verge = Highway.Width / 2f + 1.6f;

    /// <summary>
    /// A road along +x from a start, its lamps and signs for its length, and the hospital's yard beside the place where
    /// vehicles stop, a little before its gate.
    /// </summary>
    public static void DressRoad(Landscape land, Vector3 start, float length, float stop)
    {
        land.PavedRoad(At(-10f), At(stop + 60f));
        for (var distance = 30f; distance < length; distance += 32f)
            land.Put(Highway.Lamp(), At(distance, Verge), 180f);
        foreach (var distance in new[] { 60f, 200f, length - 30f })
            land.Put(Highway.HospitalSign(), At(distance, Verge + 1f), 105f);
        land.KeepClear(At(stop - 8f, 30f), new(60f, 40f));
        land.Yard(At(stop - 8f, 11f), new(18f, 14f));
        land.Put(Town.Hospital(), At(stop - 8f, 22f));
        foreach (var side in new[] { -1f, 1f })
        {
            land.Hedge([At(stop - 8f + side * 7f, 16.5f), At(stop - 8f + side * 16f, 16.5f)]);
            land.Put(Palms.Betel(0), At(stop - 8f + side * 17.5f, 15f));
        }

        Vector3 At(float distance, float left = 0f) => start + new Vector3(distance, 0f, left);
    }
}
