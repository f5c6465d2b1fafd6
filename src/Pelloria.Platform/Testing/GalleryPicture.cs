namespace Pelloria.Platform.Testing;

/// <summary>One picture handed to the gallery.</summary>
public sealed record GalleryPicture(byte[] Png, string Album, string FileName);
