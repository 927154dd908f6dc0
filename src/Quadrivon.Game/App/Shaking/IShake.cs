using System.Numerics;

namespace Quadrivon.Game.App.Shaking;

/// <summary>One running shake. It is told where in the world the shaken object is, and how it is turned.</summary>
public interface IShake
{
    Displacement CurrentDisplacement { get; }

    bool IsFinished { get; }

    void Initialize(Vector3 position, Quaternion rotation);

    void Update(float deltaTime, Vector3 position, Quaternion rotation);
}
