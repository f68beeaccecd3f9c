using Zorodes.Engine.Audio;

namespace Sound.Installers;

/// <summary>The music player and the sound bank; a start without them is quiet, not broken.</summary>
public sealed class MusicAndSoundBootStep(IUserSettingsStorage? userSettings) : SyncBootStep(Id, BootStage.PreLoad, StoreBootStep.Id)
{
    public const string Id = "music and sound";

    public override bool Optional => true;

    protected override void Run(Game board)
    {
        // Music follows the player's settings; without them (a bare root in tests) there is nothing to play by.
        if (MusicManager.inst is null && userSettings is not null)
        {
            var music = new GameObject("MusicManager");
            EngineObject.DontDestroyOnLoad(music);
            music.AddComponent<AudioSource>().playOnAwake = false;
            var manager = music.AddComponent<MusicManager>();
            manager.settings = userSettings;
            Bind(manager).Init();
        }
        Bind(MSound.Load());
    }
}
