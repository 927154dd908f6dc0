using Quadrivon.Game.App.Shaking;

namespace Quadrivon.Game.Services.Feedback;

/// <summary>The shakes of the play page, from a small combo to a large one.</summary>
public static class ScreenShakeDefine
{
    public static BounceShake.Params ComboLevel1Params { get; } = Combo(freq: 30, positionStrength: 9);

    public static BounceShake.Params ComboLevel2Params { get; } = Combo(freq: 35, positionStrength: 11);

    public static BounceShake.Params ComboLevel3Params { get; } = Combo(freq: 40, positionStrength: 13);

    private static BounceShake.Params Combo(float freq, float positionStrength) =>
        new() { Freq = freq, NumBounces = 6, PositionStrength = positionStrength, RotationStrength = 0 };
}
