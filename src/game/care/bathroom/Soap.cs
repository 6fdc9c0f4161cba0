namespace Miso.Game;

/// <summary>One soap of the catalogue, with its price in coins and the colour of its foam.</summary>
public sealed record Soap(Func<Node> SoapPrefab, Picture SpriteOfSoap, int Price, Colour ColorOfMaterial);
