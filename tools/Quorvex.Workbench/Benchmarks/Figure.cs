/*
 * Holds one measurement; Goal.Judge takes a null Name for a missing one.
 */
namespace Quorvex.Workbench.Benchmarks;

readonly record struct Figure(string Name, double Value, string Unit)
{
    public override string ToString() => $"{Name} {Value:0.###} {Unit}";
}
