uniform sampler2D _MainTex;
uniform vec4 lids; // left, right, squint, wide
uniform vec4 mood; // worry, dizzy, love, wince
uniform vec4 gaze; // x, y, crossed, blush

const vec3 ink = vec3(0.27, 0.14, 0.2);
float edge;

float inside(float distance) { return clamp(0.5 - distance / edge, 0.0, 1.0); }
vec4 over(vec4 below, vec3 colour, float cover) { return mix(below, vec4(colour, 1.0), cover); }

// The distance to a curve of height y and that slope, ending at x = ±reach.
float toCurve(vec2 p, float y, float slope, float reach) {
    return length(vec2(max(abs(p.x) - reach, 0.0), (p.y - y) * inversesqrt(1.0 + slope * slope)));
}

vec3 eyeball(vec2 e, float side) {
    vec2 seen = vec2(e.x * side, e.y);
    vec2 p = (seen - gaze.xy * vec2(0.34, 0.26) + vec2(side * (0.1 + 0.3 * gaze.z), 0.03)) / (0.98 - 0.36 * max(lids.w, 0.0));
    vec4 iris = texture(_MainTex, vec2(0.5 + 0.5 * p.x, 0.5 - 0.5 * p.y));
    vec2 h = vec2(p.x, p.y + 0.12 - 0.62 * sqrt(abs(p.x)) + 0.25);
    iris = mix(iris, vec4(1.0, 0.28, 0.47, 1.0) * inside(length(h * vec2(0.95, 1.15)) - 0.8), step(0.5, mood.z));
    float spiral = abs(fract(length(seen) * 2.3 - side * atan(seen.y, seen.x) / 6.2832) - 0.5) / 2.3;
    iris = mix(iris, vec4(ink, 1.0) * inside(spiral - 0.065), step(0.5, mood.y));
    vec3 colour = mix(vec3(1.0), vec3(0.84, 0.83, 0.93), smoothstep(0.2, 1.0, e.y)) * (1.0 - iris.a) + iris.rgb;
    float shine = max(inside(length(p - vec2(-0.32, 0.38)) - 0.29), 0.9 * inside(length(p - vec2(0.38, -0.36)) - 0.13));
    return mix(colour, vec3(1.0), shine * step(mood.y, 0.5));
}

// Lids are simply where nothing is drawn, so they are of whatever fur the cat wears. x runs outwards on both sides.
vec4 shade() {
    float side = sign(rest.x), lid = side < 0.0 ? lids.x : lids.y, worry = mood.x;
    vec2 e = vec2(abs(rest.x) - 0.43, rest.y - 2.76) / (vec2(0.255, 0.28) * (1.0 + 0.1 * lids.w));
    edge = 1.2 * fwidth(rest.y) / 0.28;
    vec4 face = over(vec4(0.0), vec3(1.0, 0.4, 0.5), 0.6 * gaze.w * smoothstep(1.0, 0.3, length((e - vec2(0.9, -1.3)) / vec2(0.85, 0.45))));

    vec2 b = vec2(e.x + 0.05, e.y - 1.42 - 0.12 * lids.w + 0.15 * lid);
    float brow = toCurve(b, -0.45 * worry * b.x - 0.35 * b.x * b.x, -0.45 * worry, 0.3);
    face = over(face, vec3(0.55, 0.26, 0.14), inside(brow - 0.075) * (0.3 + 0.5 * min(abs(worry) + abs(lids.w), 1.0)));

    float upper = mix(1.12, -0.4, lid) - 0.3 * abs(worry) - 0.36 * worry * e.x - 0.14 * e.x * e.x;
    float lower = mix(-0.86, -0.45, lids.z) - 0.2 * lids.w + (0.06 - 0.34 * lids.z) * e.x * e.x;
    float opening = max(length(e) - 1.0, max(e.y - upper, lower - e.y));
    float rim = 0.035 + 0.125 * smoothstep(-0.1, 0.8, e.y - 0.5 * (min(upper, 1.0) + max(lower, -1.0)) + 0.25 * e.x + 0.5 * lid);
    vec4 open = over(over(face, ink, inside(opening - rim)), eyeball(e, side), inside(opening));

    float bend = mix(0.42, -0.62, smoothstep(0.2, 0.5, lids.z));
    float arc = toCurve(e, bend * (e.x * e.x - 0.5) - 0.15, 2.0 * bend * e.x, 0.78);
    float chevron = toCurve(vec2(e.x, abs(e.y + 0.05)), 0.36 * (e.x + 0.7), 0.36, 0.7);
    vec4 shut = over(face, ink, inside(mix(arc, chevron, step(0.5, mood.w)) - 0.11));

    vec4 eye = mix(open, shut, max(step(0.86, lid), step(0.5, mood.w)));
    return vec4(eye.rgb / max(eye.a, 0.001) * mix(vec3(1.0), light, 0.35), eye.a);
}
