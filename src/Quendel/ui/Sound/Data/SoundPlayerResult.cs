/*
 * Carries one duration as an immutable value, compared by content.
 */
namespace Sound.Data;

public readonly record struct SoundPlayerResult(float duration);
