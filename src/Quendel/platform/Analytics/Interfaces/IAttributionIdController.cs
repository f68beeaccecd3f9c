/*
 * Takes an attribution id, possibly null, under its source's name.
 */
namespace Analytics.Interfaces;

public interface IAttributionIdController
{
    void SetAttributionId(string source, string? id);
}
