namespace Pelloria.Game.FaceSpa;

/// <summary>The spa's tools as their builder made them: soap, mask brush, towel and the two showers.</summary>
public sealed record SpaToolSet(GameObject SoapObj, GameObject BrushObj, GameObject TowelObj, GameObject Shower1, GameObject Shower2);
