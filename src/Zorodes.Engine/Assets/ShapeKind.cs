namespace Zorodes.Engine.Assets;

/// <summary>The one-colour pictures icons are made of; Rouble and Dollar are the currency signs drawn as strokes.</summary>
public enum ShapeKind
{
    Circle,
    Star,
    Bolt,
    Shield,
    Heart,
    Check,
    Cross,
    Plus,
    Arrow,
    Coin,
    Sprout,
    Ticket,
    Rouble,
    Dollar,
}
