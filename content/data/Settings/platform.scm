; The achievements come once the figures they watch are kept.
platform {
  achievements []
}
