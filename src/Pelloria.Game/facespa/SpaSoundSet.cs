namespace Pelloria.Game.FaceSpa;

/// <summary>The spa's sound players.</summary>
public sealed record SpaSoundSet(AudioSource TimerSound, AudioSource ShowerSound, AudioSource TowelSound, AudioSource ShampooSound, AudioSource DryerSound);
