namespace Lomia.Game;

/// <summary>The stored switches (sound, music, language, tutorials seen): 1 is on and 0 is off.</summary>
public static class StoredSwitches
{
    extension(SettingsStore settings)
    {
        /// <summary>A damaged number is taken as the nearer of the two, so that every screen reads it alike.</summary>
        public bool IsSwitchedOn(string key, bool fallback = true) =>
            Math.Clamp(settings.GetInt(key, fallback ? 1 : 0), 0, 1) == 1;
    }
}
