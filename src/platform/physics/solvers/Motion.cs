namespace Miso.Platform;

/// <summary>A body's pose and speeds as the solvers count them: in metres, radians and seconds.</summary>
readonly record struct Motion(Vector3 Position, Quaternion Rotation, Vector3 Velocity = default, Vector3 AngularVelocity = default);
