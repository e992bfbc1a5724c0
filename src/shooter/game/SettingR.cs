/*
 * Keeps a sound switch and a sensitivity in memory between a load from the profile store and an
 * explicit save; the setters alone persist nothing.
 */
namespace ColdBore.Shooter;

/// <summary>An older settings record; the live settings are <see cref="GameR.bSound"/> and the look values.</summary>
public sealed class SettingR
{
    public const string SettingRSound = "S.sound";
    public const string SettingRSensitivity = "S.sensitivity";

    const float DefaultSensitivity = 0.35f;

    public bool sound;
    public float sensitivityValue;

    public bool isSound() => sound;

    public void setSound(bool sound) => this.sound = sound;

    public float getSensitivityValue() => sensitivityValue;

    public void setSensitivityValue(float value) => sensitivityValue = value;

    /// <summary>
    /// Run this before saveSetting: a new record holds false and 0, and saving those would
    /// overwrite the stored values.
    /// </summary>
    public void initSetting()
    {
        sound = Stores.Profile.GetBool(SettingRSound, true);
        sensitivityValue = Stores.Profile.GetFloat(SettingRSensitivity, DefaultSensitivity);
    }

    public void saveSetting()
    {
        Stores.Profile.Set(SettingRSound, sound);
        Stores.Profile.Set(SettingRSensitivity, sensitivityValue);
        // One flush, after both values are set, covers the pair.
        Stores.Profile.Flush();
    }
}
