// Every shading may read:
//   vec3 rest    the point of the mesh before any bone or node moved it
//   vec3 paint   the mesh's colour there
//   vec3 light   the light that falls on it, occlusion included
//   vec3 sheen   the glow along its outline
// and it is compiled with BLANK_ and the name of each of its pictures that is blank defined, so that it can skip reading those.
vec4 shade() {
    return vec4(paint * light + sheen, 1.0);
}
