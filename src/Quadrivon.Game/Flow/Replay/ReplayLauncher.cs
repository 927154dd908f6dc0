/*
 * Starts the app to play back one recorded game. StartUp runs as a routine: it reads the file,
 * sets up fonts, culture, log, device and graphics, waits for the game's managers, then creates
 * the ReplayPlayer from its template and starts it. Reading and the last step go through Attempt,
 * which ends the app with a reason when the file is at fault; other errors go to
 * Launcher.AbortStartUp.
 */
using System.Collections;
using System.Text.Json;
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Templates;
using Quadrivon.Game.App;
using Quadrivon.Game.App.Assets;
using Quadrivon.Game.App.Device;
using Quadrivon.Game.Ui;
using Quadrivon.Platform;
using Quadrivon.Platform.Storage;
using Quadrivon.Session.Replay.Actions;

namespace Quadrivon.Game.Flow.Replay;

/// <summary>Takes the place of the <see cref="Launcher"/> when the app is started to play back a file.</summary>
internal sealed class ReplayLauncher(string file, SceneObject canvas) : Component
{
    public const string SceneName = "ReplayScene";

    private const string Screen = "Prefab/Replay/Replay.prefab";

    protected override void OnStart() => StartRoutine(StartUp(), Launcher.AbortStartUp);

    private IEnumerator StartUp()
    {
        var data = new ReplayJsonData();
        // The file is read before the set-up, so a bad one ends the start with none of it done.
        if (!Attempt(() => data = DataHelper.Read(file)))
        {
            yield break;
        }

        Stage.Root.Name = SceneName;
        UIManager.ResizeMatch();
        Launcher.SetupFonts();
        Launcher.SetupCulture();
        Launcher.SetupLog();
        DeviceDefine.Init();
        Launcher.SetGraphic(GameDef.QualityLevel, GameDef.TargetFPS);
        // Has to end before the template is instantiated, because the player's controller builds
        // its game from GameManager.Instance.
        yield return ReplayGameController.InitEnvironment();

        // Stays outside Attempt, so that a missing template is not blamed on the replay file.
        var screen = ResManager.LoadAsset<Template>(Screen) ?? throw new InvalidDataException($"{Screen} is missing.");
        Attempt(() => Begin(screen.Instantiate<ReplayPlayer>(canvas), data));
    }

    private static void Begin(ReplayPlayer player, ReplayJsonData data)
    {
        player.Load(data);
        if (!player.IsDataReady)
        {
            // Attempt, which wraps this call, turns this into the message.
            throw new FormatException("it holds no moves");
        }

        player.Play();
    }

    /// <summary>Ends the app with a message when the file is at fault.</summary>
    private bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is FormatException or JsonException || error.IsFileError())
        {
            var reason = error switch
            {
                FileNotFoundException or DirectoryNotFoundException => "there is no such file",
                JsonException { Path: { } path } => $"it is not a recorded game (at {path})",
                JsonException => "it is not a recorded game",
                _ => error.Message.TrimEnd('.'),
            };
            Machine.Current.Shell.Abort($"The replay file {file} cannot be played: {reason}.");
            return false;
        }
    }
}
