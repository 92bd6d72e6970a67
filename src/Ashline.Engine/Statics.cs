/*
 * The class where the loop, clocks, timers, routines and tweens register how their static state is
 * reset.
 */
namespace Ashline.Engine;

public static class Statics;
