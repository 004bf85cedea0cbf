namespace Lomia.Engine;

/// <summary>Where a ray or a walker met a collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance = 0f);
