/*
 * Logs ids on request from the console: the store account id comes from the PlatformController,
 * the app id from the cloud app, and a command whose source is absent refuses with
 * ConsoleRefusedException.
 */
using System.ComponentModel;
using Zorodes.Engine.InputSystem;
using Zorodes.Platform.Cloud;

namespace Platform.Cheats;

/// <summary>Console commands about the signed-in account.</summary>
public sealed class PlatformCheats
{
    private readonly ICloudApp? _app;

    [Inject]
    public PlatformCheats([InjectOptional] ICloudApp? app = null) => _app = app;

    [Description("Выводит id аккаунта")]
    public void Cmd_acc_get_id()
    {
        var platform = PlatformController.Instance ?? throw new ConsoleRefusedException("the platform start-up has not run");
        // The games service's player id, not the cloud UserID; without a sign-in an empty string
        // replaces the clipboard's text.
        var id = platform.StoreUserID ?? "";
        Clipboard.Text = id;
        Log.Info("Account id: " + id + " скопирован в буфер обмена");
    }

    [Description("Выводит firebase app id")]
    public void Cmd_firebase_app_id()
    {
        var app = _app ?? throw new ConsoleRefusedException("the cloud platform is not bound");
        Log.Info(app.AppId);
    }
}
