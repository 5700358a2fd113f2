namespace PocketArcade.Engine;

/// <summary>Another process is using the save file.</summary>
public sealed class SaveInUseException(string path)
    : Exception($"The save file {path} is in use by another running game. Close that one, or pass another file with --save.");
