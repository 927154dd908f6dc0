/*
 * Lets shared code work on either settings dialog, whose members the build generates from their
 * Binds attributes.
 */
using Quadrivon.Engine.Scene;
using Quadrivon.Engine.Widgets;
using Quadrivon.Game.Ui.Widgets.Choices;

namespace Quadrivon.Game.Ui.Binders;

/// <summary>The nodes that both settings dialogs have.</summary>
public interface ISettingsBinder
{
    Button BGBtn { get; }

    Button CloseBtn { get; }

    Button SoundToggleButtonBtn { get; }

    /// <summary>
    /// The node's name plus its suffix: SoundSwitchToggle and SwitchToggle, hence the doubled
    /// ending, which has to match the generated member.
    /// </summary>
    SwitchToggle SoundSwitchToggleSwitchToggle { get; }

    SceneObject SoundIconOnGo { get; }

    SceneObject SoundIconOffGo { get; }

    Button VIbrationToggleButtonBtn { get; }

    SwitchToggle VIbrationSwitchToggleSwitchToggle { get; }

    SceneObject VIbrationIconOnGo { get; }

    SceneObject VIbrationIconOffGo { get; }
}
