/*
 * Hands out the system clock, from which GameUtil derives its server-corrected time.
 */
namespace OrchardKeep.Data;

// STUB
static class Time
{
#pragma warning disable RS0030
    public static TimeProvider Clock => TimeProvider.System;
}
