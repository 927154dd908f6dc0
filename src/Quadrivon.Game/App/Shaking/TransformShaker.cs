/*
 * Keeps a list of running shakes for each object and, on every update, writes their scaled sum as
 * the object's local pose. Init must come before the presets are read, and Update must be called
 * once a frame, since it advances shakes by the stage's frame time.
 */
using System.Numerics;
using Quadrivon.Engine.Scene;

namespace Quadrivon.Game.App.Shaking;

/// <summary>
/// Runs the shakes of any number of objects. It sets their local position and rotation outright, so a shaken object
/// comes to rest at its parent's origin. The scene is flat: depth and tilt do not show.
/// </summary>
public sealed class TransformShaker
{
    private readonly Dictionary<SceneObject, List<IShake>> _activeShackDic = [];

    public TransformShakePresets ShakePresets
    {
        get => field ?? throw new InvalidOperationException("The shaker has not been initialised.");
        private set;
    }

    public float StrengthMultiplier { get; set; } = 1;

    public void Init() => ShakePresets = new TransformShakePresets(this);

    public void Shake(SceneObject targetTrans, IShake shake)
    {
        if (!_activeShackDic.TryGetValue(targetTrans, out var shakes))
        {
            _activeShackDic[targetTrans] = shakes = [];
        }

        // The pose is read now, so a shake added while others run starts from the displaced pose.
        var (position, rotation) = WorldPose(targetTrans);
        shake.Initialize(position, rotation);
        shakes.Add(shake);
    }

    public void Update()
    {
        foreach (var (target, shakes) in _activeShackDic)
        {
            var displacement = Advance(shakes, target) * StrengthMultiplier;
            target.LocalPosition = displacement.Position.AsVector2();
            target.Rotation = displacement.EulerAngles.Z;
            // When the last shake has just been dropped, the sum is zero, so the lines above have
            // already put the object at rest before its entry goes.
            if (shakes.Count == 0 || target.IsDestroyed)
            {
                // Removing from a dictionary inside its own foreach is allowed in modern .NET;
                // adding a key there would throw.
                _activeShackDic.Remove(target);
            }
        }
    }

    private static Displacement Advance(List<IShake> shakes, SceneObject target)
    {
        var (position, rotation) = WorldPose(target);
        var sum = Displacement.Zero;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (var i = shakes.Count - 1; i >= 0; i--)
        {
            if (shakes[i].IsFinished)
            {
                shakes.RemoveAt(i);
            }
            else
            {
                shakes[i].Update(target.Stage.DeltaTime, position, rotation);
                sum += shakes[i].CurrentDisplacement;
            }
        }

        return sum;
    }

    private static (Vector3 Position, Quaternion Rotation) WorldPose(SceneObject target)
    {
        var matrix = target.WorldMatrix;
        // The X scale multiplies both terms and cancels while positive: M12 = 2 and M11 = 0 still
        // give a quarter turn.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(matrix.M12, matrix.M11));
        return (new Vector3(matrix.Translation, 0), turn);
    }
}
