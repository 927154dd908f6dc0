namespace Quadrivon.Game.App.Effects;

/// <summary>How the duration of an effect is read.</summary>
public enum PfxMotion
{
    None = 0,

    /// <summary>As seconds.</summary>
    Time = 1,

    /// <summary>As world units a second, over the way from the origin to the target.</summary>
    Speed = 2,
}
