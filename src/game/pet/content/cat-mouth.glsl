uniform vec4 lips; // frown, open, pout, tongue

const vec3 ink = vec3(0.36, 0.17, 0.19);
float edge;

float inside(float distance) { return clamp(0.5 - distance / edge, 0.0, 1.0); }
vec4 over(vec4 below, vec3 colour, float cover) { return mix(below, vec4(colour, 1.0), cover); }
float oval(vec2 p, vec2 radii) { return (length(p / radii) - 1.0) * min(radii.x, radii.y); }

vec4 shade() {
    edge = 1.2 * fwidth(rest.x);
    float frown = lips.x, open = lips.y, pout = lips.z, tongue = lips.w;
    vec2 m = vec2(abs(rest.x), rest.y - 2.375);

    // The upper lip is two arcs that meet beneath the nose; a frown straightens and droops them.
    float width = mix(0.22, 0.12, pout) + 0.03 * open * (1.0 - pout), along = min(m.x / width, 1.0);
    float lip = mix(-0.062 * sin(along * 2.85), -0.03 - 0.075 * along * along, clamp(frown, 0.0, 1.0)) * (1.0 - 0.45 * pout) - 0.04 * min(frown, 0.0) * along * along;

    float depth = 0.03 + 0.27 * open;
    float gap = oval(m + vec2(0.0, depth * mix(0.12, 0.55, max(pout, frown))), vec2(width * 0.8, depth * mix(0.95, 0.58, max(pout, frown))));
    float belowLip = inside(m.y - lip) * smoothstep(0.03, 0.1, open);
    vec3 within = mix(vec3(0.5, 0.13, 0.22), vec3(1.0, 0.52, 0.6), inside(oval(m + vec2(0.0, depth * 1.02), vec2(width * 0.62, depth * 0.45))));
    float fang = inside(abs(m.x - width * 0.56) * 2.0 - (m.y - lip + 0.062)) * (1.0 - pout);
    vec4 mouth = over(over(vec4(0.0), ink, inside(gap - 0.014) * belowLip), mix(within, vec3(1.0), fang), inside(gap) * belowLip);

    float tip = oval(m + vec2(0.0, 0.04 + 0.5 * depth), vec2(0.075, 0.02 + 0.15 * tongue)), out_ = inside(m.y - lip + 0.25 * depth * step(0.1, open)) * step(0.1, tongue);
    mouth = over(over(mouth, vec3(0.8, 0.28, 0.42), inside(tip - 0.012) * out_), vec3(1.0, 0.55, 0.64), inside(tip) * out_);

    float line = min(length(vec2(max(m.x - width, 0.0), 0.85 * (m.y - lip))), length(vec2(m.x, max(abs(m.y - 0.03) - 0.05, 0.0))) + 0.003);
    mouth = over(mouth, ink, inside(line - 0.0135));
    return vec4(mouth.rgb / max(mouth.a, 0.001), mouth.a);
}
