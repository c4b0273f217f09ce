/*
 * A table's read ends in one of these; rows added before a failure stay.
 */
namespace Pellam.Framework;

public sealed class TableReadEventArgs : OutcomeEventArgs<TableReadEventArgs>;

public sealed class TableFailedEventArgs : OutcomeEventArgs<TableFailedEventArgs>;
