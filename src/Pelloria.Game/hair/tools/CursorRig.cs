namespace Pelloria.Game.Hair;

/// <summary>What the cursor's builder made, handed to the tool cursor once: its three effects,
/// the cutting-trail template, the tool's picture and the salon whose tool it shows.</summary>
public sealed record CursorRig(ParticleEmitter[] Pars, GameObject TrailTemplate, ToolPicture Picture, MainController Salon);
