namespace Orrwn.Platform;

/// <summary>
/// Where a cast first met a collider, and how far it had travelled. All is zero, and the collider null, for a miss.
/// </summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

/// <summary>Two solid colliders touching, as one of them sees it. The normal points from the other to its own.</summary>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal);
