/*
 * Names two layers in readonly fields, which cannot serve as case labels.
 */
namespace Aerolune.Types;

public static class Layer
{
    public static readonly string RadarLayer = "RadarLayer";
    public static readonly string PlayerLayer = "PlayerLayer";
}
