/*
 * Keys the colour message that TestObserver posts and CubeEvent listens for.
 */
namespace VexoTemplate.Patterns.Example;

public enum CubeEventID
{
    ChangeCubeColor = 0,
}
