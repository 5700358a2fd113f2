namespace PocketArcade.Engine;

/// <summary>
/// Builds a fresh, loose object tree. <see cref="Scene.Spawn(Template, Vector3?, Quaternion?, Node?)"/> brings one to life.
/// </summary>
public delegate Node Template();
