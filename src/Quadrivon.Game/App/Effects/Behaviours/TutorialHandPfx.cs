namespace Quadrivon.Game.App.Effects.Behaviours;

/// <summary>The hand that shows a new player where to drag. Its settings asset gives it all its motion.</summary>
public sealed class TutorialHandPfx : PfxBehaviour;
