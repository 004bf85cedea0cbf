namespace Lomia.Art;

/// <summary>Every sound effect of the game, by name; each is synthesised when it is first needed.</summary>
public static class Sounds
{
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. InterfaceSounds.All,
        .. MovementSounds.All,
        .. VoiceSounds.All,
        .. AnimalSounds.All,
        .. WaterSounds.All,
        .. ThingSounds.All,
        .. VehicleSounds.All,
        .. HouseholdSounds.All,
        .. DreamSounds.All,
        .. VaccineDreamSounds.All,
    ];

    public static AudioClip Named(string name) =>
        All.FirstOrDefault(clip => clip.Name == name) ?? throw new ArgumentException($"No sound is named {name}.");
}
