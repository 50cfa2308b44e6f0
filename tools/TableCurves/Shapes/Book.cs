/*
 * Holds a book's bonus, step and cap as one immutable value.
 */
namespace ProjectSaltmarrow.TableCurves;

internal sealed record Book(float Bonus, float Step, int Cap);
